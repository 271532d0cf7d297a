/*
 * Holds a flag as a match with the mask: true stores rnd itself, while false stores -1, which a
 * mask drawn from 1000 upwards does not equal.
 */
using static Tavro.SafeData;

namespace Tavro;

/// <summary>A masked flag.</summary>
public sealed class SafeBool : SafeValue<bool>
{
    private int fake;

    public SafeBool(bool isTrue = false, string? key = null, SyncMode syncMode = SyncMode.None)
        : base(key, syncMode, Set) => Init(SafeData.Get(this.key, isTrue, syncMode));

    public SafeBool(string? key, SyncMode syncMode = SyncMode.None)
        : this(false, key, syncMode)
    {
    }

    public override bool Get() => fake == rnd;

    public bool Toggle() => Reset(!Get());

    protected override void Hold(bool n) => fake = n ? rnd : -1;
}
