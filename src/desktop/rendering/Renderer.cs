using System.Diagnostics;
using System.IO;
using System.Threading;
using System.Threading.Tasks;
using SDL;
using SkiaSharp;
using Zubel.Engine;

namespace Zubel.Desktop;

// Threads: one, the thread that made it or, for one made in memory, the first to render with it.

/// <summary>Draws the game's frames, letterboxed, in a window or in memory.</summary>
/// <remarks>
/// A frame: the draw list becomes stamps, quads that wait for their rasters; the damage is taken in pixels; the frame waits
/// for new rasters as long as its patience allows, and for the coarse stand-ins of late backdrops; the stamps find their
/// rasters and become quads; each damaged rectangle is filled from them, from the picture kept under a shade where there
/// is one, and with what opaque quads hide left out; the surface ends the frame, and the atlas keeps to its budget.
/// </remarks>
public sealed unsafe class Renderer : IInkFinder, IDisposable
{
    private const long LeastAtlasPixels = 6 << 20;
    private const long MostAtlasPixels = 8 << 20;
    private const int AtlasScreenfuls = 8;

    private const string OtherThread = "A renderer was used on another thread than its own.";

    private static readonly Color bars = Color.Hex(0x2B1810);
    private static readonly TimeSpan windowPatience = TimeSpan.FromMilliseconds(16);

    private readonly SDL_Window* window;
    private readonly ISurface surface;
    private readonly Atlas atlas;
    private readonly TextureCopies textures;
    private readonly RasterPatience patience;
    private readonly BackdropStandIns backdrops;
    private readonly FrameCounter counter = new();
    private readonly QuadFill fill;
    private readonly UnderShade? underShade;
    private readonly RasterScale rasterScale = new();
    private readonly Stamps stamps;
    private readonly List<Quad> quads = [];
    private readonly Damage damage = new(default);
    private readonly Damage late = new(default);
    private SKSizeI size;
    private bool isPictureLost = true;
    private int thread;

    /// <summary>Draws in a window. A frame waits only briefly for new rasters; what is late shows in a later one.</summary>
    public Renderer(SDL_Window* window)
        : this(GpuSurface.TryCreate(window) ?? (ISurface)new SoftwareWindowSurface(window), windowPatience, Atlas.Painters)
    {
        this.window = window;
        ThreadRules.OnOwner(ref thread, OtherThread);
    }

    private Renderer(ISurface surface, TimeSpan patience, TaskScheduler painters)
    {
        this.surface = surface;
        (atlas, textures) = (new Atlas(surface, painters), new TextureCopies(surface));
        this.patience = new RasterPatience(patience);
        backdrops = new BackdropStandIns(atlas, inWindow: !this.patience.WaitsForAll);
        stamps = new Stamps(atlas, textures, rasterScale, backdrops, late);
        fill = new QuadFill(surface, counter);
        underShade = surface is ILayeredSurface layered ? new UnderShade(layered, fill, textures, bars) : null;
        Begin();
    }

    /// <summary>The name of the graphics driver.</summary>
    public string Name => surface.Name;

    public Letterbox Letterbox { get; private set; }

    public int TextureCount => atlas.PageCount;

    public long TextureBytes => atlas.Bytes;

    /// <summary>
    /// Whether what an opaque quad hides is left undrawn, as it is unless told otherwise; the pixels are the same either way.
    /// </summary>
    public bool SkipsHidden
    {
        get => fill.SkipsHidden;
        set => fill.SkipsHidden = value;
    }

    /// <summary>
    /// Whether a picture's part that its raster holds all of one opaque colour, such as a stretched panel's middle, is filled
    /// with that colour rather than filtered from the raster, as it is unless told otherwise; the pixels are those of the
    /// filtered fill, within two of rounding where it is faded.
    /// </summary>
    public bool FillsFlatParts
    {
        get => stamps.FillsFlatParts;
        set => stamps.FillsFlatParts = value;
    }

    /// <summary>
    /// Whether what lies under a shade, a quad of translucent colour over half the window or more such as a popup's veil, is
    /// kept as a picture of its own where the surface can, and drawn again only where it changes: a frame in which the shade
    /// fades or what lies over it moves then starts from a copy of it. The pixels are the same either way.
    /// </summary>
    public bool KeepsUnderShade { get; set; } = true;

    /// <summary>
    /// When the logic of the frame to be drawn began, as a <see cref="Stopwatch"/> timestamp. A window's frame waits for new
    /// rasters only as long as it can still be drawn and shown within its budget of that, by what the last large frames cost
    /// a pixel and by how far the last waits ran over (a busy machine wakes a thread late); none at all when even that is
    /// late.
    /// </summary>
    public long FrameBegan { get; set; }

    /// <summary>How long the last frame waited for the coarse rasters that stand in for late backdrops.</summary>
    public TimeSpan WaitedForBackdrops => backdrops.Waited;

    /// <summary>What the last frame drew.</summary>
    public FrameFigures LastFrame { get; private set; }

    /// <summary>Into how many strips the game's own fill cut the rows of the last frame; none on a graphics card.</summary>
    internal int LastStrips => surface is SoftwareSurface software ? software.LastStrips : 0;

    /// <summary>Whether the last frame had all its pictures and letters at their right size, on a picture that is kept.</summary>
    public bool IsComplete => !atlas.IsBusy && surface.KeepsPicture;

    /// <summary>
    /// Draws in memory, and needs no display. Every frame is complete, unless it is to wait as briefly as a window's.
    /// </summary>
    public static Renderer Offscreen(int width, int height, bool asInWindow = false) =>
        Offscreen(width, height, asInWindow, FillSettings.OfThisMachine);

    /// <summary>
    /// Draws in memory, filling as told rather than as this machine would, and painting rasters on the painters given, which
    /// a test may hold back.
    /// </summary>
    internal static Renderer Offscreen(int width, int height, bool asInWindow, FillSettings fill, TaskScheduler? painters = null) =>
        new(new SoftwareSurface(new SKSizeI(width, height), fill), asInWindow ? windowPatience : Timeout.InfiniteTimeSpan,
            painters ?? Atlas.Painters);

    /// <summary>The point of the screen under a point of the window, as pointer events give it.</summary>
    public Vector2 ToScreen(Vector2 windowPoint) =>
        Letterbox.ToScreen(windowPoint * (window is null ? 1 : SDL3.SDL_GetWindowPixelDensity(window)));

    /// <summary>Draws the whole frame.</summary>
    public void Render(DrawList list) => Render(list, null);

    /// <summary>
    /// Draws the frame over the last one, only where the list differs from the one drawn last: the damage, in the screen's
    /// units. It draws the whole without one, and after a change of size or raster scale. Where the last frame lacked a
    /// raster, or showed one of another size in its place, this one draws again.
    /// </summary>
    public void Render(DrawList list, Damage? changed)
    {
        AssertThread();
        var (sizeBefore, scaleBefore) = (size, rasterScale.For(1));
        Begin();
        rasterScale.Follow(Letterbox.Scale);
        backdrops.Begin();
        stamps.Take(list, Letterbox);
        var isKept = !isPictureLost && surface.KeepsPicture && size == sizeBefore && rasterScale.For(1) == scaleBefore;
        Mark(isKept ? changed : null);
        WaitForRasters();
        counter.Begin();
        stamps.ToQuads(quads);
        var shade = FindShade(isKept);
        foreach (var area in damage.Areas)
            Draw(QuadReach.PixelsOf(area), shade);
        if (shade < 0)
            underShade?.Drew(quads);
        surface.End();
        isPictureLost = !surface.KeepsPicture;
        LastFrame = counter.End();
        textures.EndFrame();
        var screenful = Screen.Size * Letterbox.Scale;
        atlas.EndFrame(Math.Clamp((long)(screenful.X * screenful.Y) * AtlasScreenfuls, LeastAtlasPixels, MostAtlasPixels));
    }

    public Rect? InkOf(Picture picture, PictureLayer? layer) => Artwork.Of(picture, layer).Ink;

    public Rect? OpaqueOf(Picture picture, PictureLayer? layer) => Artwork.Of(picture, layer).Opaque;

    /// <summary>
    /// Shows the frame, and tells whether it did. One whose backdrop is late would be a dark flash, so the frame before stays
    /// instead.
    /// </summary>
    public bool Present()
    {
        AssertThread();
        if (backdrops.AnyAwaited)
            return false;
        surface.Present();
        patience.Shown(LastFrame.Redrawn, (long)size.Width * size.Height);
        return true;
    }

    /// <summary>A copy of the frame that has been rendered and not yet presented.</summary>
    public SKImage Snapshot() => surface.Snapshot();

    /// <summary>Writes the <see cref="Snapshot"/> to a file, making its folder if need be.</summary>
    public void SavePng(string path)
    {
        using var image = Snapshot();
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        atlas.Dispose();
        textures.Dispose();
        surface.Dispose();
    }

    private void Begin()
    {
        size = surface.Begin();
        Letterbox = new Letterbox(size.Width, size.Height);
    }

    /// <summary>
    /// Waits for the coarse stand-ins of late backdrops, then for new rasters as long as the frame's patience allows, and
    /// takes in those that are done.
    /// </summary>
    private void WaitForRasters()
    {
        backdrops.WaitForCoarse();
        var (allowed, waitBegan) = (patience.Allowed(FrameBegan, QuadReach.PixelsIn(damage)), Stopwatch.GetTimestamp());
        atlas.Collect(allowed);
        patience.Waited(allowed, waitBegan);
    }

    /// <summary>Takes the damage to the surface's pixels, on whole ones, or all of them when there is none to go by.</summary>
    private void Mark(Damage? changed)
    {
        damage.Reset(new Rect(0, 0, size.Width, size.Height));
        if (changed is null || changed.IsWhole || late.IsWhole)
            damage.AddWhole();
        foreach (var area in changed is null ? default : changed.Areas)
            damage.Add(QuadReach.Grown(area.Transformed(Letterbox.ToPixels)));
        foreach (var area in late.Areas)
            damage.Add(area);
        late.Reset(damage.Bounds);
    }

    /// <summary>
    /// The shade over which this frame draws from the picture kept under it, brought up to date; -1 when there is none, or
    /// when the frame is better drawn without it.
    /// </summary>
    private int FindShade(bool isKept)
    {
        if (underShade is null)
            return -1;
        var shade = KeepsUnderShade ? UnderShade.Find(quads, size) : -1;
        if (shade <= 0)
            underShade.Forget();
        return shade > 0 && underShade.Keep(quads, shade, size, isKept, damage) ? shade : -1;
    }

    /// <summary>
    /// Fills a damaged rectangle anew, with the quads that touch it cut to it; over a shade, from the picture kept under it
    /// and the quads from the shade up.
    /// </summary>
    private void Draw(SKRectI area, int shade)
    {
        if (shade > 0)
            ((ILayeredSurface)surface).CopyUnder(area);
        else
            surface.Clear(area, bars);
        counter.Redrawn(area);
        fill.Fill(quads, area, Math.Max(shade, 0), quads.Count, under: false);
    }

    private void AssertThread() => ThreadRules.OnOwner(ref thread, OtherThread);
}
