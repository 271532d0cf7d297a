using System.Runtime.ExceptionServices;
using System.Threading;

namespace Zubel.Desktop;

// Threads: Cut and Wait on the thread that draws, one after the other; Next, Fail and Filled on any band's thread between them.

/// <summary>
/// The rows that a frame redraws, cut into more strips than there are bands: the quads of a frame crowd into some of its
/// rows (a popup's turning rays, a board), and a band that is done with its strips takes another's. The frame waits for
/// its strips to be filled, not for its bands: one that a busy machine wakes after the strips are all taken takes none.
/// </summary>
internal sealed class Strips : IDisposable
{
    // Set once the last strip is filled. The thread that draws waits on it without spinning: beside a busy machine's
    // load, a spin's yield gave its core away for a whole tick of the scheduler.
    private readonly ManualResetEventSlim filled = new(initialState: true, spinCount: 0);

    // Plain fields, written by Cut before its Volatile.Write of the cut's number to taken: a band reads them only after its
    // Volatile.Read of taken has seen that number, so it sees them as they were written, and they do not change again
    // until every strip of that cut is filled.
    private int top, height, count, unfilled;

    // The number of the frame cut above, and the strips taken below: a band woken for an earlier frame takes none.
    private long taken;
    private Exception? failure;
    private int drawer;

    /// <summary>
    /// Cuts the rows of a new frame, once the last frame's are filled, and tells the frame's number. A cut of no strips is
    /// filled already.
    /// </summary>
    public int Cut(int top, int bottom, int count)
    {
        AssertDrawer();
        ThreadRules.Holds(filled.IsSet, "A frame was cut before the strips of the last were filled.");
        (this.top, height, this.count, unfilled) = (top, bottom - top, count, count);
        if (count > 0)
            filled.Reset();
        var cut = (int)(Volatile.Read(ref taken) >> 32) + 1;
        Volatile.Write(ref taken, (long)cut << 32);
        return cut;
    }

    /// <summary>The first and last row, past it, of a strip of the frame that no band has taken yet.</summary>
    public (int Top, int Bottom)? Next(int cut)
    {
        while (true)
        {
            var seen = Volatile.Read(ref taken);
            var strip = (int)seen;
            if ((int)(seen >> 32) != cut || strip >= count)
                return null;
            // Until the strip taken is filled, the frame is not cut anew.
            if (Interlocked.CompareExchange(ref taken, seen + 1, seen) == seen)
                return (top + height * strip / count, top + height * (strip + 1) / count);
        }
    }

    /// <summary>Keeps the first failure of the frame, to be told by <see cref="Wait"/>.</summary>
    public void Fail(Exception error) => Interlocked.CompareExchange(ref failure, error, null);

    /// <summary>Tells that a strip taken by <see cref="Next"/> is filled, or has failed.</summary>
    public void Filled()
    {
        if (Interlocked.Decrement(ref unfilled) == 0)
            filled.Set();
    }

    /// <summary>Waits until every strip is filled, and throws what failed in one.</summary>
    public void Wait()
    {
        AssertDrawer();
        filled.Wait();
        if (Interlocked.Exchange(ref failure, null) is { } error)
            ExceptionDispatchInfo.Throw(error);
    }

    public void Dispose() => filled.Dispose();

    private void AssertDrawer() => ThreadRules.OnOwner(ref drawer, "Strips were cut or waited for on another thread.");
}
