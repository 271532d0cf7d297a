using System.Diagnostics;
using System.Threading;
using System.Threading.Tasks;
using SkiaSharp;
using Zubel.Engine;
using Job = System.Threading.Tasks.Task<Zubel.Desktop.Raster?>;

namespace Zubel.Desktop;

/// <summary>
/// The drawings in use, as pixels on texture pages. Worker threads rasterise what is asked for; when the pages outgrow their
/// budget, those that have gone unused longest are dropped. A page that the frame still uses for only a few rasters has those
/// made again elsewhere, so that it can go too.
/// </summary>
internal sealed class Atlas(ISurface surface, TaskScheduler painters) : IDisposable
{
    private const int PageSide = 1024;
    private const int LargestSharedRaster = PageSide * PageSide / 4;

    // Rasters that are ready are taken in for this long at least, however briefly the frame may wait for others.
    private static readonly TimeSpan leastTakingIn = TimeSpan.FromMilliseconds(4);

    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<(IDrawing Drawing, float Scale), Patch?> patches = [];
    private readonly Dictionary<(IDrawing Drawing, float Scale), Job> jobs = [];
    private readonly Dictionary<IDrawing, Patch> newest = [];
    private readonly Dictionary<IDrawing, (Patch Patch, float Scale)> finest = [];
    private readonly Dictionary<AtlasPage, long> shownPixels = [];

    // Set as each raster is done, for the frame to wait on. A task's own wait first spins and yields its core, and beside
    // a busy machine's load each yield gave the core away for a whole tick of the scheduler.
    private readonly ManualResetEventSlim finished = new(initialState: false, spinCount: 0);
    private AtlasPage? openPage;
    private long pixels;
    private long frame;

    /// <summary>
    /// The painters that every window's atlas shares, on a quarter of the cores: on a busy machine more painters leave the
    /// frame's own threads waiting for a core.
    /// </summary>
    public static TaskScheduler Painters { get; } =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(2, Environment.ProcessorCount / 4)).ConcurrentScheduler;

    public int PageCount => pages.Count;

    /// <summary>What the pages take, at four bytes a pixel.</summary>
    public long Bytes => pixels * 4;

    public bool IsBusy => jobs.Count > 0;

    /// <summary>Whether the drawing's raster at this scale is made, or known to show nothing.</summary>
    public bool Has(IDrawing drawing, float scale) => patches.ContainsKey((drawing, scale));

    /// <summary>Whether a raster of the drawing at some scale is made, to stand in for others until they are.</summary>
    public bool HasAny(IDrawing drawing) => newest.ContainsKey(drawing);

    /// <summary>Whether the drawing is still being rasterised, with no earlier raster to stand in for it.</summary>
    public bool Awaits(IDrawing drawing, float scale) => jobs.ContainsKey((drawing, scale)) && !newest.ContainsKey(drawing);

    /// <summary>
    /// The scale of the drawing's finest raster if the last frame showed it and it is larger than this one by no more than
    /// the leeway; otherwise this one. A picture shown twice at nearly one size then takes one raster.
    /// </summary>
    public float Shown(IDrawing drawing, float scale, float leeway) =>
        finest.TryGetValue(drawing, out var made) && made.Patch.LastUsedFrame == frame - 1
            && made.Scale >= scale && made.Scale <= scale * leeway ? made.Scale : scale;

    /// <summary>
    /// Waits up to so long for the drawing's raster at this scale, if it is being made, and takes it in once it is done.
    /// </summary>
    public void WaitFor(IDrawing drawing, float scale, TimeSpan patience)
    {
        if (jobs.TryGetValue((drawing, scale), out var job) && Finishes(job, (int)patience.TotalMilliseconds))
            TakeIn((drawing, scale), job);
    }

    /// <summary>
    /// Takes in a raster of the drawing that was made elsewhere and stays its maker's, unless one of that scale is here. It
    /// gets a page of its own, uncopied where the surface can: it stands in for a few frames, and should not keep a shared
    /// page in use.
    /// </summary>
    public void Take(IDrawing drawing, float scale, Raster raster)
    {
        if (!patches.ContainsKey((drawing, scale)))
            Keep((drawing, scale), AddPage(surface.TextureOf(raster.Bitmap), raster.Bitmap.Info.Size).HoldWhole(raster));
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

    /// <summary>The drawing at this scale or, until that is ready, at the last one made. None when nothing shows.</summary>
    public Patch? Find(IDrawing drawing, float scale)
    {
        if (!patches.TryGetValue((drawing, scale), out var patch))
            newest.TryGetValue(drawing, out patch);
        if (patch is not null)
            patch.LastUsedFrame = patch.Page.LastUsedFrame = frame;
        return patch;
    }

    /// <summary>Ends a frame, dropping pages that it did not use until no more than the budget's pixels are held.</summary>
    public void EndFrame(long budget)
    {
        while (pixels > budget && Stalest() is { } page)
            Drop(page);
        if (pixels > budget && !IsBusy)
            Empty(Sparsest());
        frame++;
    }

    public void Dispose()
    {
        foreach (var page in pages)
            page.Dispose();
        pages.Clear();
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

    /// <summary>Keeps the drawing's raster at a scale, or notes that it shows nothing there.</summary>
    private void Keep((IDrawing Drawing, float Scale) key, Patch? patch)
    {
        patches[key] = patch;
        if (patch is null)
            return;
        newest[key.Drawing] = patch;
        if (key.Scale >= finest.GetValueOrDefault(key.Drawing).Scale)
            finest[key.Drawing] = (patch, key.Scale);
    }

    private Patch Add(Raster raster)
    {
        var size = raster.Bitmap.Info.Size;
        // A raster too large to share a page becomes one, uncopied where the surface can: copying a backdrop took longer
        // than the frame had to spare.
        if (size.Width > PageSide || size.Height > PageSide || size.Width * size.Height > LargestSharedRaster)
            return AddPage(surface.TextureOf(raster.Bitmap), size).HoldWhole(raster);
        // The newest page is filled first, so that what is first needed together lies together and is dropped together;
        // what does not fit there goes where the last frame's rasters left room, before a page is added for it.
        return openPage?.TryAdd(raster) ?? InPageShown(raster)
            ?? (openPage = AddPage(surface.CreateTexture(PageSide, PageSide), new SKSizeI(PageSide, PageSide))).TryAdd(raster)!;
    }

    private Patch? InPageShown(Raster raster)
    {
        foreach (var page in pages)
        {
            if (page != openPage && page.LastUsedFrame >= frame - 1 && page.TryAdd(raster) is { } patch)
                return patch;
        }
        return null;
    }

    private AtlasPage AddPage(ITexture texture, SKSizeI size)
    {
        var page = new AtlasPage(texture, size) { LastUsedFrame = frame };
        pages.Add(page);
        pixels += page.Pixels;
        return page;
    }

    private AtlasPage? Stalest()
    {
        AtlasPage? stalest = null;
        foreach (var page in pages)
        {
            if (page != openPage && page.LastUsedFrame < (stalest?.LastUsedFrame ?? frame))
                stalest = page;
        }
        return stalest;
    }

    /// <summary>
    /// The page, other than the open one, whose rasters in this frame cover the least of it, if that is under half. Pages fill
    /// with whatever is first needed together, so one that stays in use may hold mostly rasters that are shown no more.
    /// </summary>
    private AtlasPage? Sparsest()
    {
        shownPixels.Clear();
        foreach (var page in pages)
        {
            if (page != openPage)
                shownPixels[page] = 0;
        }
        foreach (var patch in patches.Values)
        {
            if (patch is not null && patch.LastUsedFrame == frame && shownPixels.TryGetValue(patch.Page, out var shown))
                shownPixels[patch.Page] = shown + (long)(patch.Pixels.Size.X * patch.Pixels.Size.Y);
        }
        AtlasPage? sparsest = null;
        foreach (var (page, shown) in shownPixels)
        {
            if (shown * 2 < page.Pixels && (sparsest is null || shown < shownPixels[sparsest]))
                sparsest = page;
        }
        return sparsest;
    }

    /// <summary>Rasterises again what the page shows. Until that is done the page still serves; unused then, it is dropped.</summary>
    private void Empty(AtlasPage? page)
    {
        if (page is null)
            return;
        foreach (var (key, patch) in patches)
        {
            if (patch?.Page == page && patch.LastUsedFrame == frame)
                jobs[key] = Start(key.Drawing, key.Scale);
        }
    }

    private void Drop(AtlasPage page)
    {
        foreach (var (key, patch) in patches)
        {
            if (patch is null || patch.Page == page)
                patches.Remove(key);
        }
        foreach (var (drawing, patch) in newest)
        {
            if (patch.Page == page)
                newest.Remove(drawing);
        }
        foreach (var (drawing, made) in finest)
        {
            if (made.Patch.Page == page)
                finest.Remove(drawing);
        }
        // A drawing whose newest raster goes with the page is still drawn from another that stays.
        foreach (var (key, patch) in patches)
        {
            if (patch is not null)
                newest.TryAdd(key.Drawing, patch);
        }
        pages.Remove(page);
        pixels -= page.Pixels;
        page.Dispose();
    }
}
