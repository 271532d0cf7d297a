using Zubel;
using static Tavro.SafeData;

namespace Tavro;

/// <summary>
/// A value that never lies plainly in memory, and that may be mirrored in the store. A stored value wins at the start.
/// </summary>
public abstract class SafeValue<T>
{
    private readonly Action<string, T, SyncMode> write;

    private protected SafeValue(string? key, SyncMode syncMode, Action<string, T, SyncMode> write)
    {
        this.key = key ?? "";
        this.syncMode = syncMode;
        this.write = write;
    }

    protected string key { get; }

    protected SyncMode syncMode { get; }

    /// <summary>The mask, drawn afresh whenever the value is set.</summary>
    protected int rnd { get; private set; }

    public abstract T Get();

    public T Reset(T n)
    {
        Remask(n);
        write(key, n, syncMode);
        return n;
    }

    protected abstract void Hold(T n);

    // Only a key that holds nothing yet is written: what could not be deciphered is not replaced by the default.
    protected void Init(T n)
    {
        if (syncMode != SyncMode.None && EncryptedPrefs.HasKey(key))
            Remask(n);
        else
            Reset(n);
    }

    private void Remask(T n)
    {
        rnd = MathUtil.RandomRange(1000, 9999);
        Hold(n);
    }
}
