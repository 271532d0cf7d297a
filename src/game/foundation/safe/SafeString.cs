using static Tavro.SafeData;

namespace Tavro;

/// <summary>A text that, when it is mirrored, lives only in the store.</summary>
public sealed class SafeString : SafeValue<string>
{
    private string tmp = "";

    public SafeString(string n = "", string? key = null, SyncMode syncMode = SyncMode.None)
        : base(key, syncMode, Set) => Init(n);

    public override string Get() => SafeData.Get(key, tmp, syncMode);

    protected override void Hold(string n) => tmp = syncMode == SyncMode.None ? n : "";
}
