using SkiaSharp;
using Zubel.Engine;

namespace Zubel.Desktop;

// Threads: the renderer's. Its bands fill on their own threads within End, and are readied and layered only outside it.

/// <summary>
/// Draws into memory, with no display and no graphics card. Skia does the filling: SDL's own software renderer snaps quads
/// to whole pixels and does not filter turned ones, so its frames would not look like those that players see.
/// </summary>
/// <remarks>
/// The quads of a frame are queued, and filled at its end by bands, a thread to each, that share out the strips of rows
/// that it redraws: a frame that is filled on one core takes too long once it holds a popup. What lies under a shade is
/// kept on a picture of its own when the renderer asks, filled by the same bands in the same strips before the frame's rows
/// that copy it.
/// </remarks>
internal class SoftwareSurface(SKSizeI size, FillSettings fill) : ILayeredSurface
{
    public const string DriverName = "software";

    private const int MostTints = 256;

    // Strips of rows to a band: enough that the bands end together, though a frame's quads crowd into some of its rows.
    private const int StripsPerBand = 4;

    // The pixels of a whole frame at 540 × 960, which a quarter of the cores fill.
    private const long SmallFrame = 540 * 960;

    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly List<QueuedQuad> queued = [];
    private readonly Strips strips = new();
    private SKBitmap frame = new(Raster.Format(size.Width, size.Height));
    private SKBitmap? under;
    private bool isUnderKept;
    private Band[] bands = [];
    private (SKRectI Clip, SKRectI Rows, long Pixels) reach;
    private int widestTexture;
    private BandWorkers? workers;

    static SoftwareSurface() => FilteredFill.CompileAhead();

    public string Name => DriverName;

    /// <summary>The frame's pixels, complete once it has ended.</summary>
    protected SKBitmap Frame => frame;

    /// <summary>Whether the frame begun holds the pixels of the last: not once it has been made anew at the same size.</summary>
    public bool KeepsPicture { get; private set; } = true;

    /// <summary>Into how many strips the rows of the last frame were cut, to be shared among its bands.</summary>
    internal int LastStrips { get; private set; }

    public ITexture CreateTexture(int width, int height) => new SoftwareTexture(new SKBitmap(Raster.Format(width, height)));

    /// <summary>A texture that shares the bitmap's pixels, which the bitmap's disposal leaves to it.</summary>
    public ITexture TextureOf(SKBitmap bitmap)
    {
        var shared = new SKBitmap();
        if (!bitmap.ExtractSubset(shared, new SKRectI(0, 0, bitmap.Width, bitmap.Height)))
            throw new InvalidOperationException("A bitmap's pixels cannot be shared.");
        return new SoftwareTexture(shared);
    }

    public SKSizeI Begin()
    {
        // A frame of another size is drawn whole anyway.
        var next = NewFrame(frame);
        KeepsPicture = next is null || next.Width != frame.Width || next.Height != frame.Height;
        if (next is not null)
        {
            DisposeUnder();
            DisposeBands();
            frame.Dispose();
            frame = next;
        }
        // A tint stays alive while a queued quad may use it.
        if (tints.Count >= MostTints)
            ForgetTints();
        queued.Clear();
        reach = default;
        (widestTexture, LastStrips) = (0, 0);
        return new SKSizeI(frame.Width, frame.Height);
    }

    /// <summary>Fills at once: the rectangles of a frame do not overlap, so the quads queued for one cannot reach another.</summary>
    public virtual void Clear(SKRectI area, Color color) => frame.Erase(Band.ToSkia(color), area);

    /// <summary>Queues the quad. <see cref="End"/> fills the queued quads, in the order given.</summary>
    public void Draw(in Quad quad) => Queue(quad, FillJob.Frame);

    /// <summary>
    /// The picture is made once for the frame's size, and stays when no frame has a shade: the first writes to new memory
    /// each take a fault of the system's, which cost a popup's first frame much of its time beside a busy machine's load.
    /// </summary>
    public bool BeginUnder()
    {
        if (under is null)
        {
            under = new SKBitmap(Raster.Format(frame.Width, frame.Height));
            foreach (var band in bands)
                band.Layer(under);
        }
        var wasKept = isUnderKept;
        isUnderKept = true;
        return wasKept;
    }

    /// <summary>Queued, to be copied by each band in its strips before the quads queued after.</summary>
    public void CopyFrameUnder() => Queue(RectangleOf(new SKRectI(0, 0, frame.Width, frame.Height), Color.White), FillJob.ToUnder);

    /// <summary>Queued, for the picture may first be copied from the frame.</summary>
    public void ClearUnder(SKRectI area, Color color) => Queue(RectangleOf(area, color), FillJob.ClearUnder);

    public void DrawUnder(in Quad quad) => Queue(quad, FillJob.Under);

    /// <summary>Queued, to be copied by each band once it has filled the quads queued before in the same rows.</summary>
    public virtual void CopyUnder(SKRectI area) => Queue(RectangleOf(area, Color.White), FillJob.FromUnder);

    public void LeaveUnder() => isUnderKept = false;

    private static Quad RectangleOf(SKRectI area, Color color) =>
        new(new Rect(area.Left, area.Top, area.Right, area.Bottom), Matrix3x2.Identity, color, area);

    private void Queue(in Quad quad, FillJob job)
    {
        var tint = quad.Texture is null ? null : TintOf(Band.ToSkia(quad.Color).WithAlpha(byte.MaxValue));
        var reaches = quad.Area.Transformed(quad.Transform);
        if (quad.Texture is SoftwareTexture texture)
            widestTexture = Math.Max(widestTexture, texture.Pixels.Width);
        queued.Add(new QueuedQuad(
            quad, tint, MathF.Max(reaches.Min.Y, quad.Clip.Top), MathF.Min(reaches.Max.Y, quad.Clip.Bottom), job));
        // The quads of a rectangle drawn anew come together, cut to it, so its pixels are counted once.
        if (quad.Clip != reach.Clip)
        {
            var rows = reach.Pixels == 0 ? quad.Clip : SKRectI.Union(reach.Rows, quad.Clip);
            reach = (quad.Clip, rows, reach.Pixels + (long)quad.Clip.Width * quad.Clip.Height);
        }
    }

    public void End()
    {
        if (queued.Count == 0)
            return;
        if (bands.Length == 0)
            MakeBands();
        // What is drawn anew at rest, a blink or a breath, is filled by fewer bands than a whole frame, and wakes no others.
        var count = Math.Min(BandsFor(reach.Pixels), bands.Length);
        var rows = SKRectI.Intersect(reach.Rows, new SKRectI(0, 0, frame.Width, frame.Height));
        // Before the cut: the last frame's strips are all filled, so no band holds one, though a worker woken for it may
        // still be leaving Band.Fill.
        foreach (var band in bands.AsSpan(0, count))
            band.Ready(widestTexture);
        LastStrips = count == 1 ? 1 : Math.Min(count * StripsPerBand, rows.Height);
        var cut = strips.Cut(rows.Top, rows.Bottom, LastStrips);
        workers?.Start(count - 1, cut);
        bands[0].Fill(queued, strips, cut);
        strips.Wait();
        queued.Clear();
    }

    public virtual void Present()
    {
    }

    /// <summary>A frame to draw on from now in place of the last, whose pixels it does not hold; none while the last serves.</summary>
    protected virtual SKBitmap? NewFrame(SKBitmap last) => null;

    public SKImage Snapshot() => SKImage.FromPixelCopy(frame.Info, frame.GetPixels(), frame.RowBytes);

    public void Dispose()
    {
        DisposeUnder();
        DisposeBands();
        strips.Dispose();
        ForgetTints();
        frame.Dispose();
    }

    private void MakeBands()
    {
        var count = Math.Min(BandsFor((long)frame.Width * frame.Height), frame.Height);
        bands = [.. Enumerable.Range(0, count).Select(_ => new Band(frame, fill.OwnFill))];
        foreach (var band in bands)
            band.Layer(under);
        workers = count > 1 ? new BandWorkers(bands[1..], queued, strips) : null;
    }

    /// <summary>
    /// A quarter of the cores, at most four, for the pixels of a small frame: more threads gain little on a busy machine
    /// there, and cost the game its own. More pixels have more in step, up to half the cores, for at 1080 × 1920 a quarter
    /// of them keep every frame of a popup's opening over its time.
    /// </summary>
    private int BandsFor(long pixels)
    {
        if (fill.Bands is { } pinned)
            return pinned;
        var cores = fill.Cores;
        var wanted = (int)Math.Round(Math.Clamp(cores / 4, 1, 4) * ((double)pixels / SmallFrame));
        return Math.Clamp(wanted, 1, Math.Max(cores / 2, 1));
    }

    private void DisposeUnder()
    {
        if (under is null)
            return;
        foreach (var band in bands)
            band.Layer(null);
        under.Dispose();
        (under, isUnderKept) = (null, false);
    }

    private void DisposeBands()
    {
        workers?.Dispose();
        workers = null;
        foreach (var band in bands)
            band.Dispose();
        bands = [];
    }

    private SKColorFilter? TintOf(SKColor color)
    {
        if (color == SKColors.White)
            return null;
        if (tints.TryGetValue(color, out var tint))
            return tint;
        return tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var tint in tints.Values)
            tint.Dispose();
        tints.Clear();
    }

}

