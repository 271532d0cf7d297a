using System.Collections.Concurrent;
using System.IO;
using System.Threading;
using SkiaSharp;
using Svg.Skia;
using Zubel.Engine;

namespace Zubel.Desktop;

// Threads: any. The preloaders, the painters and the renderers share the cache, and each artwork's shapes are read once,
// by whichever thread asks first; painters widen the ink and the opaque part under a lock that their readers take; and
// the stand-in is painted by a preloader and read by the renderers, the first painted staying.

/// <summary>
/// The shapes of a picture or of one of its layers. Reading them is the slow half of drawing them, so it is done once for
/// the whole process, whatever the size and the renderer.
/// </summary>
public sealed class Artwork : IDrawing
{
    private static readonly ConcurrentDictionary<(Picture Picture, PictureLayer? Layer), Artwork> all = new();

    /// <summary>
    /// The pixels to a unit of a backdrop's <see cref="StandIn"/>: a sixty-fourth of those of a window as large as the screen.
    /// The eighteen backdrops hold 1.5 MB so; four times as many pixels added 8 MB to the most that the game held through
    /// OpenGL at 1080 × 1920, taking it to 300 MB.
    /// </summary>
    internal const float StandInScale = 0.125f;

    private readonly Rect bounds;
    private readonly bool isSliced;
    private readonly Lazy<SKPicture> shapes;
    private readonly Lock inking = new();
    private Rect? ink;
    private Rect? opaque;
    private volatile Raster? standIn;

    private Artwork(Picture picture, PictureLayer? layer)
    {
        bounds = new Rect(Vector2.Zero, picture.Size);
        isSliced = picture.Middle is not null;
        shapes = new Lazy<SKPicture>(() => Read(picture, layer), LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>
    /// Reads all the art in the background, those named first, so that no frame has to wait for a file; and paints the
    /// <see cref="StandIn"/> of each backdrop as it is read.
    /// </summary>
    public static Thread Preload(ArtLibrary art, params string[] first)
    {
        var reader = new Thread(() => ReadAll(art, first.Concat(art.Names))) { Name = "Art preload", IsBackground = true };
        reader.Start();
        return reader;
    }

    internal static Artwork Of(Picture picture, PictureLayer? layer = null) =>
        all.GetOrAdd((picture, layer), static key => new Artwork(key.Picture, key.Layer));

    /// <summary>What the rasters made so far hold, each trimmed to its ink; none before the first.</summary>
    public Rect? Ink
    {
        get
        {
            lock (inking)
                return ink;
        }
    }

    /// <summary>
    /// What every raster made so far that was large enough to search leaves wholly opaque; none before the first, or when one
    /// had no such part.
    /// </summary>
    public Rect? Opaque
    {
        get
        {
            lock (inking)
                return opaque is { IsEmpty: false } ? opaque : null;
        }
    }

    /// <summary>
    /// A coarse raster of a whole picture as large as a backdrop, painted as the art was read; none before that, or for
    /// others. A window shows it until the backdrop's own raster is painted, which takes several frames' time on one core,
    /// and more beside a busy machine's load; painting even a coarse one then held the first frame of a scene back.
    /// It is left out of the <see cref="Ink"/> and the <see cref="Opaque"/> part: with pixels of 8 units, searched in
    /// columns of four, its opaque part can be 32 units narrower, and what moves behind the picture there would no longer
    /// be known to be hidden, for as long as the game runs, for the sake of a few frames.
    /// </summary>
    internal Raster? StandIn => standIn;

    Raster? IDrawing.Rasterize(float scale)
    {
        var raster = Raster.Paint(bounds, scale, Draw, findsFlat: isSliced);
        lock (inking)
        {
            ink = raster is not { Bounds: var inked } ? ink ?? default
                : ink is { IsEmpty: false } before ? new Rect(Vector2.Min(before.Min, inked.Min), Vector2.Max(before.Max, inked.Max))
                : inked;
            // A raster too small to be searched says nothing of the others.
            if (raster?.Opaque is { } found)
                opaque = opaque is { } known ? known.Intersect(found) : found.Intersect(raster.Bounds);
        }
        return raster;
    }

    internal void Draw(SKCanvas canvas) => canvas.DrawPicture(shapes.Value);

    private static void ReadAll(ArtLibrary art, IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            try
            {
                if (art.Find(name) is { } picture)
                    ReadLayers(picture, null, picture.Layers);
            }
            catch (Exception)
            {
                // A damaged picture is reported when it is drawn.
            }
        }
    }

    private static void ReadLayers(Picture picture, PictureLayer? layer, IReadOnlyList<PictureLayer> inside)
    {
        if (layer is not { HasShapes: false })
        {
            var artwork = Of(picture, layer);
            _ = artwork.shapes.Value;
            // Two preloaders may read at once, as the benchmark's starts do, one round's beside the last's.
            if (layer is null && artwork.standIn is null && RasterScale.IsBackdrop(picture, 1)
                && Raster.Paint(artwork.bounds, StandInScale, artwork.Draw) is { } painted
                && Interlocked.CompareExchange(ref artwork.standIn, painted, null) is not null)
            {
                painted.Dispose();
            }
        }
        foreach (var child in inside)
            ReadLayers(picture, child, child.Layers);
    }

    private static SKPicture Read(Picture picture, PictureLayer? layer)
    {
        using var svg = SKSvg.CreateFromSvg(SvgComposer.Compose(picture, layer));
        // Recorded anew, so that the document behind it can be let go.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(picture.Size.X, picture.Size.Y));
        (svg.Picture ?? throw new InvalidDataException($"The picture \"{picture.Name}\" cannot be drawn.")).Playback(canvas);
        return recorder.EndRecording();
    }
}
