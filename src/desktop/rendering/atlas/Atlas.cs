using System.Threading;
using System.Threading.Tasks;
using Job = System.Threading.Tasks.Task<Zubel.Desktop.Raster?>;

namespace Zubel.Desktop;

// Threads: the renderer's. Painters only paint, each setting finished from its job's continuation on its own thread.

/// <summary>
/// The drawings in use, as pixels on texture pages. Worker threads rasterise what is asked for; when the pages outgrow their
/// budget, those that have gone unused longest are dropped. A page that the frame still uses for only a few rasters has those
/// made again elsewhere, so that it can go too.
/// </summary>
internal sealed partial class Atlas(ISurface surface, TaskScheduler painters) : IDisposable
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

    // Set by a painter as each raster is done, for the frame to wait on. A task's own wait first spins and yields its core,
    // and beside a busy machine's load each yield gave the core away for a whole tick of the scheduler. Only the renderer's
    // thread resets it and waits: a second waiter's reset could swallow the set that was to wake the first.
    private readonly ManualResetEventSlim finished = new(initialState: false, spinCount: 0);
    private int waiter;
    private AtlasPage? openPage;
    private long pixels;
    private long frame;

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
    /// Takes in a raster of the drawing that was made elsewhere and stays its maker's, unless one of that scale is here. It
    /// gets a page of its own, uncopied where the surface can: it stands in for a few frames, and should not keep a shared
    /// page in use.
    /// </summary>
    public void Take(IDrawing drawing, float scale, Raster raster)
    {
        if (!patches.ContainsKey((drawing, scale)))
            Keep((drawing, scale), AddPage(surface.TextureOf(raster.Bitmap), raster.Bitmap.Info.Size).HoldWhole(raster));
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
}
