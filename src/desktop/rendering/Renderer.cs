using System.Diagnostics;
using System.IO;
using System.Runtime.InteropServices;
using System.Threading;
using System.Threading.Tasks;
using SDL;
using SkiaSharp;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>Draws the game's frames, letterboxed, in a window or in memory. Each renderer belongs to one thread.</summary>
public sealed unsafe class Renderer : IInkFinder, IDisposable
{
    private const long LeastAtlasPixels = 6 << 20;
    private const long MostAtlasPixels = 8 << 20;
    private const int AtlasScreenfuls = 8;

    // A backdrop drawn from a raster this much finer looks no different.
    private const float BackdropLeeway = 1.3f;

    // A backdrop's first raster is this many times coarser than the one it stands in for.
    private const float CoarseBackdrop = 4;

    // Damaged rectangles grow by this many pixels, so that a filtered or smoothed edge that rounding puts just outside them
    // is drawn again too.
    private const float Seam = 2;

    // A quad that hides this share of the rows of a rectangle to be drawn, across all its width, splits it, those rows
    // filled from it up; the rows above and below are split again by others, so many times at most.
    private const float HiddenShare = 0.25f;
    private const int HiddenSplits = 2;

    // Quads that hide a sixteenth of a rectangle or more, the topmost few, are those that the quads under them are checked
    // against.
    private const int HiderShare = 16;
    private const int MostHiders = 6;

    // How far inside its edges a quad must reach over a pixel for the pixel to be the quad's own, whatever the rounding.
    private const float CoverSlack = 0.25f;

    private static readonly Color bars = Color.Hex(0x2B1810);
    private static readonly TimeSpan windowPatience = TimeSpan.FromMilliseconds(16);

    // How long a frame that a late backdrop holds back waits for the coarse raster that is to stand in for it.
    private static readonly TimeSpan standInPatience = TimeSpan.FromMilliseconds(50);

    // A window's frame is to end within this long of the start of its logic, so that none is dropped twice over; what is
    // left of 33 ms is for a fill and a present that a busy machine draws out past what the last frames cost.
    private static readonly TimeSpan frameBudget = TimeSpan.FromMilliseconds(22);

    // Only a frame that draws this share of the window anew tells what drawing a pixel costs.
    private const int LeastTellingShare = 8;

    // What is left of the estimate of a cost after each frame that measures it anew.
    private const double EstimateEasing = 0.9;

    private readonly SDL_Window* window;
    private readonly ISurface surface;
    private readonly ILayeredSurface? layered;
    private readonly Atlas atlas;
    private readonly TextureCopies textures;
    private readonly TimeSpan patience;
    private readonly RasterScale rasterScale = new();
    private readonly List<Stamp> stamps = [];
    private readonly List<(IDrawing Drawing, float Scale)> backdrops = [];
    private readonly HashSet<ITexture> texturesUsed = [];
    private readonly List<Quad> quads = [];
    private readonly List<(int Index, SKRectI Cover)> hiders = [];
    private readonly Damage damage = new(default);
    private readonly Damage late = new(default);
    private readonly List<Quad> underQuads = [];
    private readonly List<Quad> lastQuads = [];
    private readonly Damage underDamage = new(default);
    private readonly Damage hiddenUnder = new(default);
    private bool isDrawingUnder;
    private SKSizeI size;
    private bool isPictureLost = true;
    private FrameFigures counted;
    private (ITexture? Texture, SKRectI Clip)? lastBatch;
    private long drawBegan;
    private double ticksPerPixel;
    private double overrun;

    /// <summary>Draws in a window. A frame waits only briefly for new rasters; what is late shows in a later one.</summary>
    public Renderer(SDL_Window* window)
        : this(GpuSurface.TryCreate(window) ?? (ISurface)new SoftwareWindowSurface(window), windowPatience, Atlas.Painters) =>
        this.window = window;

    private Renderer(ISurface surface, TimeSpan patience, TaskScheduler painters)
    {
        (this.surface, this.patience) = (surface, patience);
        (atlas, textures) = (new Atlas(surface, painters), new TextureCopies(surface));
        layered = surface as ILayeredSurface;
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
    public bool SkipsHidden { get; set; } = true;

    /// <summary>
    /// Whether a picture's part that its raster holds all of one opaque colour, such as a stretched panel's middle, is filled
    /// with that colour rather than filtered from the raster, as it is unless told otherwise; the pixels are those of the
    /// filtered fill, within two of rounding where it is faded.
    /// </summary>
    public bool FillsFlatParts { get; set; } = true;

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
    public TimeSpan WaitedForBackdrops { get; private set; }

    /// <summary>What the last frame drew.</summary>
    public FrameFigures LastFrame { get; private set; }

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
        var (sizeBefore, scaleBefore) = (size, rasterScale.For(1));
        Begin();
        rasterScale.Follow(Letterbox.Scale);
        stamps.Clear();
        backdrops.Clear();
        foreach (ref readonly var command in list.Commands)
            Add(command);
        var isKept = !isPictureLost && surface.KeepsPicture && size == sizeBefore && rasterScale.For(1) == scaleBefore;
        Mark(isKept ? changed : null);
        WaitForStandIns();
        var (allowed, collectBegan) = (Patience(), Stopwatch.GetTimestamp());
        atlas.Collect(allowed);
        drawBegan = Stopwatch.GetTimestamp();
        if (allowed != Timeout.InfiniteTimeSpan)
            overrun = Decayed(overrun, Math.Max(0, drawBegan - collectBegan - allowed.TotalSeconds * Stopwatch.Frequency));
        (counted, lastBatch) = (default, null);
        texturesUsed.Clear();
        quads.Clear();
        foreach (var stamp in stamps)
            Find(stamp);
        var shade = layered is not null && KeepsUnderShade ? FindShade() : -1;
        if (shade <= 0)
            ForgetUnder();
        if (shade <= 0 || !KeepUnder(shade, isKept))
            shade = -1;
        foreach (var area in damage.Areas)
            Draw(PixelsOf(area), shade);
        if (shade < 0 && layered is not null)
        {
            lastQuads.Clear();
            lastQuads.AddRange(quads);
        }
        surface.End();
        isPictureLost = !surface.KeepsPicture;
        LastFrame = counted with { Textures = texturesUsed.Count };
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
        foreach (var (drawing, scale) in backdrops)
        {
            if (atlas.Awaits(drawing, scale))
                return false;
        }
        surface.Present();
        if (LastFrame.Redrawn * LeastTellingShare >= (long)size.Width * size.Height)
            ticksPerPixel = Decayed(ticksPerPixel, (double)(Stopwatch.GetTimestamp() - drawBegan) / LastFrame.Redrawn);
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
    /// A frame that a late backdrop holds back, one of which there is no raster at all and whose art has not yet been read
    /// as far as its stand-in, is not shown on time anyway, so it waits for the coarse raster that is being painted to
    /// stand in for it, which is soon done: it can then be shown. Beside a busy machine's load the frames after it were held
    /// back too, 70 ms in all in one round as the blind came down before the first stage at 1080 × 1920.
    /// </summary>
    private void WaitForStandIns()
    {
        WaitedForBackdrops = TimeSpan.Zero;
        if (patience == Timeout.InfiniteTimeSpan)
            return;
        foreach (var (drawing, scale) in backdrops)
        {
            if (!atlas.Awaits(drawing, scale))
                continue;
            var began = Stopwatch.GetTimestamp();
            atlas.WaitFor(drawing, scale / CoarseBackdrop, standInPatience);
            WaitedForBackdrops += Stopwatch.GetElapsedTime(began);
        }
    }

    /// <summary>How long this frame may wait for new rasters.</summary>
    private TimeSpan Patience()
    {
        if (patience == Timeout.InfiniteTimeSpan || FrameBegan == 0)
            return patience;
        var drawing = TimeSpan.FromSeconds((PixelsIn(damage) * ticksPerPixel + overrun) / Stopwatch.Frequency);
        var left = frameBudget - Stopwatch.GetElapsedTime(FrameBegan) - drawing;
        return left < TimeSpan.Zero ? TimeSpan.Zero : left < patience ? left : patience;
    }

    /// <summary>
    /// The larger of a cost just measured and the last estimate, a little eased: frames of one opening cost alike, and a
    /// busy machine is better guessed high.
    /// </summary>
    private static double Decayed(double estimate, double measured) => Math.Max(measured, estimate * EstimateEasing);

    /// <summary>Takes the damage to the surface's pixels, on whole ones, or all of them when there is none to go by.</summary>
    private void Mark(Damage? changed)
    {
        damage.Reset(new Rect(0, 0, size.Width, size.Height));
        if (changed is null || changed.IsWhole || late.IsWhole)
            damage.AddWhole();
        foreach (var area in changed is null ? default : changed.Areas)
        {
            var pixels = area.Transformed(Letterbox.ToPixels);
            damage.Add(new Rect(
                MathF.Floor(pixels.Min.X) - Seam, MathF.Floor(pixels.Min.Y) - Seam,
                MathF.Ceiling(pixels.Max.X) + Seam, MathF.Ceiling(pixels.Max.Y) + Seam));
        }
        foreach (var area in late.Areas)
            damage.Add(area);
        late.Reset(damage.Bounds);
    }

    private void Add(in DrawCommand command)
    {
        var (transform, tint, clip, detail) = command.Placement;
        var area = new Rect(command.Area.Min.X, -command.Area.Max.Y, command.Area.Max.X, -command.Area.Min.Y);
        var toPixels = Matrix3x2.CreateScale(1, -1) * transform * Letterbox.ToPixels;
        var quad = new Quad(area, toPixels, tint, Letterbox.PixelsOf(clip), Source: command.Source);
        if (quad.Clip.Width <= 0 || quad.Clip.Height <= 0)
            return;
        if (command.Text is GlyphBlock text)
            AddText(quad, text, command.VisibleCharacters, detail);
        else if (command.Picture is { } picture)
            AddPicture(quad, picture, command.Layer, detail);
        else if (command.Texture is { Width: var width, Height: var height } texture)
            stamps.Add(new Stamp(quad with { Texture = textures.Of(texture), Source = new Rect(0, 0, width, height) }, null, 0));
        else
            stamps.Add(new Stamp(quad with { Cover = CoverOf(quad.Area, quad) }, null, 0));
    }

    private void AddPicture(in Quad quad, Picture picture, PictureLayer? layer, float detail)
    {
        var (artwork, scale) = (Artwork.Of(picture, layer), rasterScale.For(picture, detail));
        if (RasterScale.IsBackdrop(picture, detail))
        {
            scale = atlas.Shown(artwork, scale, BackdropLeeway);
            backdrops.Add((artwork, scale));

            // A window's backdrop of which there is no raster yet is shown from its stand-in, or, before the art has been
            // read that far, also painted coarse, in a sixteenth of the time, to stand in for the fine one. The frames held
            // back for it until that was done left the picture before on the screen for 110 to 160 ms as the blind came
            // down before the first stage at 1080 × 1920, with no load beside it.
            if (patience != Timeout.InfiniteTimeSpan && !atlas.Has(artwork, scale) && !atlas.HasAny(artwork))
            {
                if (artwork.StandIn is { } standIn)
                    atlas.Take(artwork, Artwork.StandInScale, standIn);
                else
                    atlas.Request(artwork, scale / CoarseBackdrop);
            }
        }
        Add(quad, artwork, scale);
    }

    private void AddText(in Quad block, GlyphBlock text, int visibleCharacters, float detail)
    {
        foreach (ref readonly var glyph in text.Glyphs)
        {
            if (glyph.Character >= visibleCharacters)
                continue;
            var area = Rect.Around(block.Area.Min + glyph.Origin, Glyph.Reach.Size * glyph.Size);
            var quad = block with { Area = area, Source = Glyph.Reach, Color = block.Color * glyph.Color };
            Add(quad, glyph.Glyph, rasterScale.For(glyph.Size * detail));
        }
    }

    private void Add(in Quad quad, IDrawing drawing, float scale)
    {
        stamps.Add(new Stamp(quad, drawing, scale));
        atlas.Request(drawing, scale);
    }

    /// <summary>Finds the stamp's raster, which keeps it in the atlas though the stamp may lie outside the damage.</summary>
    private void Find(in Stamp stamp)
    {
        var (quad, drawing, scale) = stamp;
        if (drawing is not null)
        {
            if (!atlas.Has(drawing, scale))
            {
                var reach = quad.Area.Transformed(quad.Transform).Grow(Seam);
                late.Add(reach.Intersect(new Rect(quad.Clip.Left, quad.Clip.Top, quad.Clip.Right, quad.Clip.Bottom)));
            }
            if (atlas.Find(drawing, scale) is not { } patch)
                return;
            var shown = quad.Source.Intersect(patch.Bounds);
            if (shown.IsEmpty)
                return;
            if (FillsFlatParts && patch.Flat is { } flat && IsWithin(shown, flat.Area)
                && quad.Transform.IsUpright())
            {
                // Every filtered sample there is of the one colour, which a plain quad fills without sampling.
                quad = quad with
                {
                    Area = Map(shown, quad.Source, quad.Area),
                    Color = quad.Color * flat.Colour,
                    Source = default,
                    IsPicture = true,
                };
                quad = quad with { Cover = CoverOf(quad.Area, quad) };
            }
            else
            {
                var opaque = patch.Opaque is { } inside ? shown.Intersect(inside) : default;
                quad = quad with
                {
                    Area = Map(shown, quad.Source, quad.Area),
                    Texture = patch.Page.Texture,
                    Source = Map(shown, patch.Bounds, patch.Pixels),
                    Cover = opaque.IsEmpty ? default : CoverOf(Map(opaque, quad.Source, quad.Area), quad),
                };
            }
        }
        quads.Add(quad);
    }

    private static bool IsWithin(Rect part, Rect whole) =>
        part.Min.X >= whole.Min.X && part.Min.Y >= whole.Min.Y && part.Max.X <= whole.Max.X && part.Max.Y <= whole.Max.Y;

    /// <summary>
    /// The whole pixels of the surface that an opaque part of a quad covers, within its clip; none for a quad that is turned
    /// or translucent, whose edges or colour let through what lies under it.
    /// </summary>
    private static SKRectI CoverOf(Rect opaque, in Quad quad)
    {
        if (quad.Color.A < 1 || !quad.Transform.IsAxisAligned())
            return default;
        var pixels = opaque.Transformed(quad.Transform);
        var cover = new SKRectI(
            (int)MathF.Ceiling(pixels.Min.X + CoverSlack), (int)MathF.Ceiling(pixels.Min.Y + CoverSlack),
            (int)MathF.Floor(pixels.Max.X - CoverSlack), (int)MathF.Floor(pixels.Max.Y - CoverSlack));
        return cover.Width > 0 && cover.Height > 0 ? SKRectI.Intersect(cover, quad.Clip) : default;
    }

    /// <summary>
    /// Fills a damaged rectangle anew, with the quads that touch it cut to it; over a shade, from the picture kept under it
    /// and the quads from the shade up.
    /// </summary>
    private void Draw(SKRectI area, int shade)
    {
        if (shade > 0)
            layered!.CopyUnder(area);
        else
            surface.Clear(area, bars);
        counted = counted with { Redrawn = counted.Redrawn + (long)area.Width * area.Height };
        Fill(area, HiddenSplits, Math.Max(shade, 0), quads.Count);
    }

    /// <summary>The topmost quad of translucent colour that covers half the window or more, or -1 when there is none.</summary>
    private int FindShade()
    {
        var half = (long)size.Width * size.Height / 2;
        for (var i = quads.Count - 1; i > 0; i--)
        {
            var quad = quads[i];
            if (quad.Texture is not null || quad.IsPicture || quad.Color.A is <= 0 or >= 1)
                continue;
            var reach = PixelsOf(ReachOf(quad));
            if ((long)reach.Width * reach.Height >= half)
                return i;
        }
        return -1;
    }

    /// <summary>
    /// Brings the picture under the shade up to date with the quads under it, drawing it again where they differ from those
    /// drawn last; or tells that a frame drawn in part is better drawn without it, when what it would draw under the shade
    /// comes to more than half of what the frame draws, as when the lobby breathes through a veil while something turns over
    /// it. The picture then stays, and what it lacks is drawn when a frame next uses it: let go, it was drawn again whole by
    /// the next frame drawn whole, as in each step of a scroll between which only the lobby breathed. A frame drawn whole
    /// may draw it whole. When a shade comes, the picture starts as a copy of the last frame, which is what that frame's
    /// quads drew, and whole otherwise.
    /// </summary>
    /// <remarks>
    /// Both lists are walked together as the draw lists are: where they part, a few quads ahead in each are searched for the
    /// next that both hold, and what lies before it came or went. A game texture's content may change with no change to its
    /// quad, so its part is always drawn again. What changed wholly under the opaque part of a quad over the shade, such as
    /// the chef who breathes in the lobby behind a popup, waits until it shows.
    /// </remarks>
    private bool KeepUnder(int shade, bool isKept)
    {
        underDamage.Reset(new Rect(0, 0, size.Width, size.Height));
        var isNew = !layered!.BeginUnder();
        var drawn = isNew ? lastQuads : underQuads;
        if (isNew)
        {
            hiddenUnder.Reset(underDamage.Bounds);
            if (!isKept)
                underDamage.AddWhole();
        }
        foreach (var area in hiddenUnder.Areas)
            underDamage.Add(area);
        var (now, before) = (0, 0);
        while (now < shade && before < drawn.Count && !underDamage.IsWhole)
        {
            if (quads[now] == drawn[before])
            {
                if (textures.Holds(quads[now].Texture))
                    underDamage.Add(ReachOf(quads[now]));
                (now, before) = (now + 1, before + 1);
                continue;
            }
            var (came, went) = LookAhead.Realign(
                CollectionsMarshal.AsSpan(quads)[..shade], now, CollectionsMarshal.AsSpan(drawn), before, default(SameQuad));
            for (var end = now + came; now < end; now++)
                underDamage.Add(ReachOf(quads[now]));
            for (var end = before + went; before < end; before++)
                underDamage.Add(ReachOf(drawn[before]));
        }
        for (; now < shade && !underDamage.IsWhole; now++)
            underDamage.Add(ReachOf(quads[now]));
        for (; before < drawn.Count && !underDamage.IsWhole; before++)
            underDamage.Add(ReachOf(drawn[before]));
        var areas = underDamage.Areas;
        Span<bool> hidden = stackalloc bool[areas.Length];
        var shown = 0L;
        for (var i = 0; i < areas.Length; i++)
        {
            hidden[i] = !underDamage.IsWhole && IsHiddenOver(PixelsOf(areas[i]), shade);
            shown += hidden[i] ? 0 : (long)(areas[i].Width * areas[i].Height);
        }
        if (!damage.IsWhole && 2 * shown > PixelsIn(damage))
        {
            if (isNew)
                ForgetUnder();
            else
                Defer(areas, shade);
            return false;
        }
        if (isNew && !underDamage.IsWhole)
            layered.CopyFrameUnder();
        hiddenUnder.Reset(underDamage.Bounds);
        isDrawingUnder = true;
        for (var i = 0; i < areas.Length; i++)
        {
            if (hidden[i])
            {
                hiddenUnder.Add(areas[i]);
                continue;
            }
            var pixels = PixelsOf(areas[i]);
            layered.ClearUnder(pixels, bars);
            Fill(pixels, HiddenSplits, 0, shade);
        }
        isDrawingUnder = false;
        TakeUnderQuads(shade);
        return true;
    }

    /// <summary>Leaves the picture under the shade as it is, behind this frame's quads under it by the areas given.</summary>
    private void Defer(ReadOnlySpan<Rect> areas, int shade)
    {
        hiddenUnder.Reset(underDamage.Bounds);
        foreach (var area in areas)
            hiddenUnder.Add(area);
        TakeUnderQuads(shade);
    }

    /// <summary>Remembers this frame's quads under the shade as those that the picture under it follows.</summary>
    private void TakeUnderQuads(int shade)
    {
        underQuads.Clear();
        underQuads.AddRange(CollectionsMarshal.AsSpan(quads)[..shade]);
    }

    private static long PixelsIn(Damage damage)
    {
        var pixels = 0L;
        foreach (var area in damage.Areas)
            pixels += (long)(area.Width * area.Height);
        return pixels;
    }

    /// <summary>Whether the opaque part of a quad over the shade hides all of a rectangle.</summary>
    private bool IsHiddenOver(SKRectI area, int shade)
    {
        for (var i = quads.Count - 1; i > shade; i--)
        {
            if (SKRectI.Intersect(quads[i].Cover, area) == area)
                return true;
        }
        return false;
    }

    private void ForgetUnder()
    {
        layered?.LeaveUnder();
        underQuads.Clear();
        hiddenUnder.Reset();
    }

    /// <summary>The pixels that a quad may touch, on whole ones and grown by the seam.</summary>
    private static Rect ReachOf(in Quad quad)
    {
        var reach = quad.Area.Transformed(quad.Transform)
            .Intersect(new Rect(quad.Clip.Left, quad.Clip.Top, quad.Clip.Right, quad.Clip.Bottom));
        return reach.IsEmpty ? default : new Rect(
            MathF.Floor(reach.Min.X) - Seam, MathF.Floor(reach.Min.Y) - Seam,
            MathF.Ceiling(reach.Max.X) + Seam, MathF.Ceiling(reach.Max.Y) + Seam);
    }

    private static SKRectI PixelsOf(Rect area) => new((int)area.Min.X, (int)area.Min.Y, (int)area.Max.X, (int)area.Max.Y);

    /// <summary>
    /// Fills a rectangle from the topmost quad that hides all of it, for what lies under that quad would not show. One that
    /// hides much of it across its whole width splits it: the rows it hides are filled from it, those above and below apart.
    /// </summary>
    /// <remarks>
    /// It cuts only across: cut down its height, the rows of a part would begin at another pixel, and the game's own fill
    /// may round a filtered pixel beside that cut otherwise than in a rectangle drawn whole.
    /// </remarks>
    private void Fill(SKRectI area, int splits, int first, int end)
    {
        if (area.IsEmpty)
            return;
        for (var i = SkipsHidden ? end - 1 : first; i > first; i--)
        {
            var hidden = SKRectI.Intersect(quads[i].Cover, area);
            if (hidden.IsEmpty)
                continue;
            if (hidden == area)
            {
                FillFrom(area, i, end);
                return;
            }
            if (splits > 0 && hidden.Left == area.Left && hidden.Right == area.Right
                && hidden.Height >= HiddenShare * area.Height)
            {
                FillFrom(hidden, i, end);
                Fill(area with { Bottom = hidden.Top }, splits - 1, first, end);
                Fill(area with { Top = hidden.Bottom }, splits - 1, first, end);
                return;
            }
        }
        FillFrom(area, first, end);
    }

    /// <summary>
    /// Fills a rectangle with the quads that touch it, from the given one up, cut to it. A quad whose part in it lies wholly
    /// under the opaque part of one drawn after it is left out: that one covers each of its pixels.
    /// </summary>
    private void FillFrom(SKRectI area, int first, int end)
    {
        var within = new Rect(area.Left, area.Top, area.Right, area.Bottom);
        FindHiders(area, first, end);
        var all = CollectionsMarshal.AsSpan(quads)[..end];
        for (var i = first; i < all.Length; i++)
        {
            ref readonly var quad = ref all[i];
            var clip = SKRectI.Intersect(quad.Clip, area);
            var reach = quad.Area.Transformed(quad.Transform).Intersect(within);
            if (clip.IsEmpty || reach.IsEmpty || IsHidden(reach.Intersect(new Rect(clip.Left, clip.Top, clip.Right, clip.Bottom)), i))
                continue;
            var cut = quad with { Clip = clip };
            if (isDrawingUnder)
                layered!.DrawUnder(cut);
            else
                surface.Draw(cut);
            Count(cut);
        }
    }

    /// <summary>The topmost few quads past the given one whose opaque parts hide a good share of a rectangle.</summary>
    private void FindHiders(SKRectI area, int first, int end)
    {
        hiders.Clear();
        if (!SkipsHidden)
            return;
        var least = (long)area.Width * area.Height / HiderShare;
        for (var i = end - 1; i > first; i--)
        {
            var hidden = SKRectI.Intersect(quads[i].Cover, area);
            if (hidden.IsEmpty || (long)hidden.Width * hidden.Height < least)
                continue;
            hiders.Add((i, hidden));
            if (hiders.Count == MostHiders)
                break;
        }
    }

    /// <summary>Whether a quad's reach lies wholly under the opaque part of one of the hiders drawn after it.</summary>
    private bool IsHidden(Rect reach, int index)
    {
        foreach (var (hider, cover) in hiders)
        {
            if (hider > index && reach.Min.X >= cover.Left && reach.Max.X <= cover.Right && reach.Min.Y >= cover.Top
                && reach.Max.Y <= cover.Bottom)
            {
                return true;
            }
        }
        return false;
    }

    private void Count(in Quad quad)
    {
        if (lastBatch != (quad.Texture, quad.Clip))
        {
            lastBatch = (quad.Texture, quad.Clip);
            counted = counted with { Batches = counted.Batches + 1 };
            if (quad.Texture is { } texture)
                texturesUsed.Add(texture);
        }
        var stretch = MathF.Abs(quad.Transform.GetDeterminant());
        counted = counted with
        {
            Quads = counted.Quads + 1,
            Pixels = counted.Pixels + (long)(quad.Area.Size.X * quad.Area.Size.Y * stretch),
        };
    }

    /// <summary>Maps a part of one rectangle onto another. Edges come out exact, so that slices leave no gap.</summary>
    private static Rect Map(Rect part, Rect from, Rect to) => new(
        Vector2.Lerp(to.Min, to.Max, (part.Min - from.Min) / from.Size),
        Vector2.Lerp(to.Min, to.Max, (part.Max - from.Min) / from.Size));

    private readonly struct SameQuad : IListMatch<Quad>
    {
        public bool Same(in Quad now, in Quad before) => now == before;
    }

    /// <summary>A quad that waits for its raster. Its source is still in the drawing's units.</summary>
    private readonly record struct Stamp(Quad Quad, IDrawing? Drawing, float Scale);
}
