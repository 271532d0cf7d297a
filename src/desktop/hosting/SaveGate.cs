namespace Zubel.Desktop;

/// <summary>
/// Lets a frame of the window's run only once the frame before is saved, so that a kill loses at most the last one. A disk
/// that stalls holds the game back only briefly: then the notice says so, the window goes on drawing, and the input waits
/// in the world's queue until the write is done.
/// </summary>
public sealed class SaveGate(PreferenceStore store, SaveNotice notice)
{
    /// <summary>How long a frame may wait for the disk before the player is told.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(100);

    /// <summary>Whether frames are held back by a write that has outlasted the patience.</summary>
    public bool IsWaiting { get; private set; }

    /// <summary>Whether the next frame may run. Waits for the write first, but only briefly once the notice shows.</summary>
    public bool Opens()
    {
        if (store.Settle(IsWaiting ? TimeSpan.Zero : Patience))
        {
            if (IsWaiting)
                notice.EndWaiting();
            IsWaiting = false;
            return true;
        }
        if (!IsWaiting)
            notice.ShowWaiting();
        IsWaiting = true;
        return false;
    }
}
