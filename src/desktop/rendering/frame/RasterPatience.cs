using System.Diagnostics;
using System.Threading;

namespace Zubel.Desktop;

// Threads: the renderer's.

/// <summary>
/// How long a frame may wait for new rasters: a window's as long as it can still be drawn and shown within its budget of
/// the start of its logic, by what the last large frames cost a pixel and by how far the last waits ran over (a busy
/// machine wakes a thread late); none at all when even that is late. A renderer in memory waits for all.
/// </summary>
internal sealed class RasterPatience(TimeSpan most)
{
    // A window's frame is to end within this long of the start of its logic, so that none is dropped twice over; what is
    // left of 33 ms is for a fill and a present that a busy machine draws out past what the last frames cost.
    private static readonly TimeSpan frameBudget = TimeSpan.FromMilliseconds(22);

    // Only a frame that draws this share of the window anew tells what drawing a pixel costs.
    private const int LeastTellingShare = 8;

    // What is left of the estimate of a cost after each frame that measures it anew.
    private const double EstimateEasing = 0.9;

    private long drawBegan;
    private double ticksPerPixel;
    private double overrun;

    /// <summary>Whether it waits for every raster, as a renderer in memory does.</summary>
    public bool WaitsForAll => most == Timeout.InfiniteTimeSpan;

    /// <summary>
    /// How long the frame may wait, whose logic began at the <see cref="Stopwatch"/> timestamp given (0 when not told) and
    /// which is to draw so many pixels.
    /// </summary>
    public TimeSpan Allowed(long frameBegan, long pixels)
    {
        if (WaitsForAll || frameBegan == 0)
            return most;
        var drawing = TimeSpan.FromSeconds((pixels * ticksPerPixel + overrun) / Stopwatch.Frequency);
        var left = frameBudget - Stopwatch.GetElapsedTime(frameBegan) - drawing;
        return left < TimeSpan.Zero ? TimeSpan.Zero : left < most ? left : most;
    }

    /// <summary>Notes that the wait that began at the timestamp given has ended, and the frame's drawing begins.</summary>
    public void Waited(TimeSpan allowed, long waitBegan)
    {
        drawBegan = Stopwatch.GetTimestamp();
        if (allowed != Timeout.InfiniteTimeSpan)
            overrun = Decayed(overrun, Math.Max(0, drawBegan - waitBegan - allowed.TotalSeconds * Stopwatch.Frequency));
    }

    /// <summary>Notes that the frame is shown, having drawn so many pixels of the window's anew.</summary>
    public void Shown(long redrawn, long windowPixels)
    {
        if (redrawn * LeastTellingShare >= windowPixels)
            ticksPerPixel = Decayed(ticksPerPixel, (double)(Stopwatch.GetTimestamp() - drawBegan) / redrawn);
    }

    /// <summary>
    /// The larger of a cost just measured and the last estimate, a little eased: frames of one opening cost alike, and a
    /// busy machine is better guessed high.
    /// </summary>
    private static double Decayed(double estimate, double measured) => Math.Max(measured, estimate * EstimateEasing);
}
