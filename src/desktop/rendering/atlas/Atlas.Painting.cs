using System.Diagnostics;
using System.Threading;
using System.Threading.Tasks;
using Zubel.Engine;
using Job = System.Threading.Tasks.Task<Zubel.Desktop.Raster?>;

namespace Zubel.Desktop;

// The painters: the jobs that rasterise on the worker threads, and the waits by which a frame takes in those done.
internal sealed partial class Atlas
{
    /// <summary>
    /// The painters that every window's atlas shares, on a quarter of the cores: on a busy machine more painters leave the
    /// frame's own threads waiting for a core.
    /// </summary>
    public static TaskScheduler Painters { get; } =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(2, Environment.ProcessorCount / 4)).ConcurrentScheduler;

    /// <summary>
    /// Waits up to so long for the drawing's raster at this scale, if it is being made, and takes it in once it is done.
    /// </summary>
    public void WaitFor(IDrawing drawing, float scale, TimeSpan patience)
    {
        if (jobs.TryGetValue((drawing, scale), out var job) && Finishes(job, (int)patience.TotalMilliseconds))
            TakeIn((drawing, scale), job);
    }

    /// <summary>Starts rasterising the drawing at this scale, unless that has been done.</summary>
    public void Request(IDrawing drawing, float scale)
    {
        if (!patches.ContainsKey((drawing, scale)) && !jobs.ContainsKey((drawing, scale)))
            jobs[(drawing, scale)] = Start(drawing, scale);
    }

    /// <summary>
    /// Takes in the rasters that are ready within the given time; the others are left for a later frame, and so are those
    /// ready once the time is up, for copying many into the pages takes long too.
    /// </summary>
    public void Collect(TimeSpan patience)
    {
        // Checked at each call, not only where a wait begins: a frame short of time may wait for none.
        AssertWaiter();
        if (jobs.Count == 0)
            return;
        var start = Stopwatch.GetTimestamp();
        foreach (var (key, job) in jobs)
        {
            if (patience != Timeout.InfiniteTimeSpan && Stopwatch.GetElapsedTime(start) is var spent
                && spent > patience && spent > leastTakingIn)
            {
                break;
            }
            var left = patience == Timeout.InfiniteTimeSpan
                ? Timeout.Infinite
                : Math.Max(0, (int)(patience - Stopwatch.GetElapsedTime(start)).TotalMilliseconds);
            if (Finishes(job, left))
                TakeIn(key, job);
        }
        if (jobs.Count == 0)
            NativeHeap.GiveBack();
    }

    private Job Start(IDrawing drawing, float scale)
    {
        var job = Job.Factory.StartNew(
            () => drawing.Rasterize(scale), CancellationToken.None, TaskCreationOptions.DenyChildAttach, painters);
        job.ContinueWith(
            static (_, finished) => ((ManualResetEventSlim)finished!).Set(), finished, CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return job;
    }

    /// <summary>Whether the job is done within so many milliseconds, or at all when that is <see cref="Timeout.Infinite"/>.</summary>
    private bool Finishes(Job job, int milliseconds)
    {
        AssertWaiter();
        var start = Stopwatch.GetTimestamp();
        while (true)
        {
            // Reset before looking, so that a raster done after the look still wakes the wait.
            finished.Reset();
            if (job.IsCompleted)
                return true;
            var left = milliseconds == Timeout.Infinite
                ? Timeout.Infinite
                : milliseconds - (int)Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if ((milliseconds != Timeout.Infinite && left <= 0) || !finished.Wait(left))
                return job.IsCompleted;
        }
    }

    private void TakeIn((IDrawing Drawing, float Scale) key, Job job)
    {
        jobs.Remove(key);
        if (job.Exception is { } failure)
            Log.Exception(failure.GetBaseException());
        using var raster = job.IsFaulted ? null : job.Result;
        Keep(key, raster is null ? null : Add(raster));
    }

    private void AssertWaiter() =>
        ThreadRules.OnOwner(ref waiter, "An atlas's rasters were waited for on another thread than its renderer's.");
}
