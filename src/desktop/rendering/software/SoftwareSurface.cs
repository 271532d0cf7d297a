using System.Runtime.ExceptionServices;
using System.Threading;
using SkiaSharp;
using Zubel.Engine;

namespace Zubel.Desktop;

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
internal class SoftwareSurface(SKSizeI size) : ILayeredSurface
{
    public const string DriverName = "software";

    private const int MostTints = 256;

    // Rounding errors must not keep a backdrop from being copied pixel for pixel, which is many times quicker.
    private const float SubPixels = 64;

    // Strips of rows to a band: enough that the bands end together, though a frame's quads crowd into some of its rows.
    private const int StripsPerBand = 4;

    // The pixels of a whole frame at 540 × 960, which a quarter of the cores fill.
    private const long SmallFrame = 540 * 960;

    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly List<Queued> queued = [];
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

    public ITexture CreateTexture(int width, int height) => new Texture(new SKBitmap(Raster.Format(width, height)));

    /// <summary>A texture that shares the bitmap's pixels, which the bitmap's disposal leaves to it.</summary>
    public ITexture TextureOf(SKBitmap bitmap)
    {
        var shared = new SKBitmap();
        if (!bitmap.ExtractSubset(shared, new SKRectI(0, 0, bitmap.Width, bitmap.Height)))
            throw new InvalidOperationException("A bitmap's pixels cannot be shared.");
        return new Texture(shared);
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
        widestTexture = 0;
        return new SKSizeI(frame.Width, frame.Height);
    }

    /// <summary>Fills at once: the rectangles of a frame do not overlap, so the quads queued for one cannot reach another.</summary>
    public virtual void Clear(SKRectI area, Color color) => frame.Erase(ToSkia(color), area);

    /// <summary>Queues the quad. <see cref="End"/> fills the queued quads, in the order given.</summary>
    public void Draw(in Quad quad) => Queue(quad, Job.Frame);

    /// <summary>
    /// The picture is made once for the frame's size, and stays when no frame has a shade: the first writes to new memory
    /// each take a fault of the system's, which took 8 to 10 ms of a popup's first frame at 1080 × 1920 beside a busy
    /// machine's load.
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
    public void CopyFrameUnder() => Queue(RectangleOf(new SKRectI(0, 0, frame.Width, frame.Height), Color.White), Job.ToUnder);

    /// <summary>Queued, for the picture may first be copied from the frame.</summary>
    public void ClearUnder(SKRectI area, Color color) => Queue(RectangleOf(area, color), Job.ClearUnder);

    public void DrawUnder(in Quad quad) => Queue(quad, Job.Under);

    /// <summary>Queued, to be copied by each band once it has filled the quads queued before in the same rows.</summary>
    public virtual void CopyUnder(SKRectI area) => Queue(RectangleOf(area, Color.White), Job.FromUnder);

    public void LeaveUnder() => isUnderKept = false;

    private static Quad RectangleOf(SKRectI area, Color color) =>
        new(new Rect(area.Left, area.Top, area.Right, area.Bottom), Matrix3x2.Identity, color, area);

    private void Queue(in Quad quad, Job job)
    {
        var tint = quad.Texture is null ? null : TintOf(ToSkia(quad.Color).WithAlpha(byte.MaxValue));
        var reaches = quad.Area.Transformed(quad.Transform);
        if (quad.Texture is Texture texture)
            widestTexture = Math.Max(widestTexture, texture.Pixels.Width);
        queued.Add(new Queued(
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
        foreach (var band in bands.AsSpan(0, count))
            band.Ready(widestTexture);
        var cut = strips.Cut(rows.Top, rows.Bottom, count == 1 ? 1 : Math.Min(count * StripsPerBand, rows.Height));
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
        bands = [.. Enumerable.Range(0, count).Select(_ => new Band(frame))];
        foreach (var band in bands)
            band.Layer(under);
        workers = count > 1 ? new BandWorkers(bands[1..], queued, strips) : null;
    }

    /// <summary>
    /// A quarter of the cores, at most four, for the pixels of a small frame: more threads gain little on a busy machine
    /// there, and cost the game its own. More pixels have more in step, up to half the cores, for at 1080 × 1920 a quarter
    /// of them keep every frame of a popup's opening over its time.
    /// </summary>
    private static int BandsFor(long pixels)
    {
        var cores = Environment.ProcessorCount;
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

    private static Vector2 Snap(Vector2 point, in Matrix3x2 transform) =>
        Vector2.Round(Vector2.Transform(point, transform) * SubPixels) / SubPixels;

    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>
    /// What a queued quad does: it is drawn on the frame or on the picture under the shade, or its rectangle is copied from
    /// that picture to the frame or from the frame to it, or cleared on it to the quad's colour.
    /// </summary>
    private enum Job
    {
        Frame,
        Under,
        FromUnder,
        ToUnder,
        ClearUnder,
    }

    /// <summary>A quad to fill, and the rows that it may touch, from the top of the first to the bottom of the last.</summary>
    private readonly record struct Queued(Quad Quad, SKColorFilter? Tint, float Top, float Bottom, Job Job);

    /// <summary>
    /// A thread's canvases on the frame and on the picture under the shade, which fill the queued quads in one strip of rows
    /// at a time.
    /// </summary>
    private sealed unsafe class Band(SKBitmap frame) : IDisposable
    {
        private readonly SKCanvas canvas = new(frame);
        private readonly SKPaint paint = new();
        private readonly Pixels pixels = Pixels.Of(frame);
        private readonly FillScratch scratch = new();
        private SKCanvas? underCanvas;
        private Pixels underPixels;

        /// <summary>Makes room for any quad of the frame, so that filling allocates nothing.</summary>
        public void Ready(int widestTexture) => scratch.Ready(pixels.Width, widestTexture);

        /// <summary>Takes the picture under the shade, of the frame's size, or lets it go.</summary>
        public void Layer(SKBitmap? under)
        {
            underCanvas?.Dispose();
            (underCanvas, underPixels) = under is null ? (null, default) : (new SKCanvas(under), Pixels.Of(under));
        }

        /// <summary>
        /// Fills strips of the frame cut, taking the next that no other band has taken, until none is left. One that fails is
        /// told once all are filled.
        /// </summary>
        public void Fill(List<Queued> quads, Strips strips, int cut)
        {
            while (strips.Next(cut) is var (top, bottom))
            {
                try
                {
                    Fill(quads, new SKRectI(0, top, pixels.Width, bottom));
                }
                catch (Exception error)
                {
                    strips.Fail(error);
                }
                finally
                {
                    strips.Filled();
                }
            }
        }

        public void Dispose()
        {
            Layer(null);
            paint.Dispose();
            canvas.Dispose();
        }

        private void Fill(List<Queued> quads, SKRectI rows)
        {
            (SKCanvas Canvas, SKRectI Clip)? clipped = null;
            var within = rows;
            foreach (var (quad, tint, top, bottom, job) in quads)
            {
                if (top >= rows.Bottom || bottom <= rows.Top)
                    continue;
                if (job is Job.FromUnder or Job.ToUnder)
                {
                    Copy(SKRectI.Intersect(quad.Clip, rows), toFrame: job == Job.FromUnder);
                    continue;
                }
                if (job == Job.ClearUnder)
                {
                    Clear(SKRectI.Intersect(quad.Clip, rows), ToSkia(quad.Color));
                    continue;
                }
                var (on, target) = job == Job.Under ? (underCanvas!, underPixels) : (canvas, pixels);
                if (clipped != (on, quad.Clip))
                {
                    within = SKRectI.Intersect(quad.Clip, rows);
                    clipped?.Canvas.RestoreToCount(1);
                    on.Save();
                    on.ClipRect(within);
                    clipped = (on, quad.Clip);
                }
                Draw(on, target, quad, tint, within);
            }
            clipped?.Canvas.RestoreToCount(1);
        }

        /// <summary>Copies a rectangle of the picture under the shade to the frame, or of the frame to it.</summary>
        private void Copy(SKRectI area, bool toFrame)
        {
            area = SKRectI.Intersect(area, new SKRectI(0, 0, pixels.Width, pixels.Height));
            if (area.IsEmpty)
                return;
            var (from, to) = toFrame ? (underPixels, pixels) : (pixels, underPixels);
            PixelRows.Copy(
                (nint)(from.Start + (long)area.Top * from.Stride + area.Left), from.Stride * 4,
                (nint)(to.Start + (long)area.Top * to.Stride + area.Left), to.Stride * 4, area.Width * 4, area.Height);
        }

        /// <summary>Fills a rectangle of the picture under the shade with an opaque colour.</summary>
        private void Clear(SKRectI area, SKColor color)
        {
            area = SKRectI.Intersect(area, new SKRectI(0, 0, underPixels.Width, underPixels.Height));
            for (var y = area.Top; y < area.Bottom; y++)
                new Span<uint>(underPixels.Start + (long)y * underPixels.Stride + area.Left, area.Width).Fill((uint)color);
        }

        private void Draw(SKCanvas on, in Pixels target, in Quad quad, SKColorFilter? tint, SKRectI clip)
        {
            var transform = quad.Transform;
            var upright = transform is { M11: > 0, M22: > 0, M12: 0, M21: 0 };
            // Pictures are filled here where the processor can. Skia fills the rest, and those that it copies texel for
            // pixel, quicker still.
            if (quad.Texture is Texture texture && FilteredFill.Takes(target)
                && ToTexels(quad, upright) is var (toTexels, reach) && (tint is not null || !IsCopied(toTexels)))
            {
                // A rectangle of the frame takes the pixels that Skia's would, those of its edges rounded; a turned quad
                // those whose centres it holds.
                var (within, inside) = reach is { } rectangle
                    ? (SKRectI.Intersect(clip, rectangle), FilteredFill.Everywhere)
                    : (clip, quad.Source);
                if (toTexels is { M12: 0, M21: 0 } && texture.Pixels.Width > 1)
                    FilteredFill.FillUpright(target, within, texture.Pixels, toTexels, ToSkia(quad.Color), scratch);
                else
                    FilteredFill.Fill(target, within, texture.Pixels, toTexels, inside, ToSkia(quad.Color));
                return;
            }
            if (upright)
            {
                Fill(on, new Rect(Snap(quad.Area.Min, transform), Snap(quad.Area.Max, transform)), quad, tint);
                return;
            }
            on.SetMatrix(new SKMatrix(
                transform.M11, transform.M21, transform.M31, transform.M12, transform.M22, transform.M32, 0, 0, 1));
            Fill(on, quad.Area, quad, tint);
            on.ResetMatrix();
        }

        /// <summary>
        /// From a pixel of the frame to the texels of its quad, and the pixels of one whose edges lie along the rows and
        /// columns; none for a quad that has no breadth.
        /// </summary>
        private static (Matrix3x2 ToTexels, SKRectI? Reach)? ToTexels(in Quad quad, bool upright)
        {
            // An upright quad lands where Skia's quick fill would put it, on the same 64ths of a pixel.
            var (area, toArea) = upright
                ? (new Rect(Snap(quad.Area.Min, quad.Transform), Snap(quad.Area.Max, quad.Transform)), Matrix3x2.Identity)
                : (quad.Area, Matrix3x2.Invert(quad.Transform, out var inverse) ? inverse : (Matrix3x2?)null);
            if (toArea is not { } fromPixels || area.IsEmpty)
                return null;
            var scale = quad.Source.Size / area.Size;
            var toTexels = fromPixels * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(quad.Source.Min - area.Min * scale);
            if (!upright && !AlongTheAxes(quad.Transform))
                return (toTexels, null);
            // Mirrored or turned by a right angle, it is a rectangle of the frame, which Skia fills as one.
            var reach = upright ? area : quad.Area.Transformed(quad.Transform);
            var (min, max) = (Snap(reach.Min, Matrix3x2.Identity), Snap(reach.Max, Matrix3x2.Identity));
            return (toTexels, new SKRectI(Round(min.X), Round(min.Y), Round(max.X), Round(max.Y)));
        }

        /// <summary>Whether each pixel's centre falls on a texel's, one to one.</summary>
        private static bool IsCopied(in Matrix3x2 toTexels) =>
            toTexels is { M11: 1, M22: 1, M12: 0, M21: 0 } && toTexels.M31 == MathF.Round(toTexels.M31)
            && toTexels.M32 == MathF.Round(toTexels.M32);

        /// <summary>Whether a transform keeps the edges of a rectangle upright, within what floats make of a right angle.</summary>
        private static bool AlongTheAxes(in Matrix3x2 transform)
        {
            var (straight, across) = (MathF.Abs(transform.M11) + MathF.Abs(transform.M22), MathF.Abs(transform.M12) + MathF.Abs(transform.M21));
            return across <= straight * 1e-5f || straight <= across * 1e-5f;
        }

        /// <summary>Rounds as Skia does the edges of a rectangle that it fills, half up.</summary>
        private static int Round(float edge) => (int)MathF.Floor(edge + 0.5f);

        private void Fill(SKCanvas on, Rect area, in Quad quad, SKColorFilter? tint)
        {
            paint.Color = ToSkia(quad.Color);
            paint.ColorFilter = tint;
            if (quad.Texture is Texture texture)
                on.DrawImage(texture.Image, ToSkia(quad.Source), ToSkia(area), smooth, paint);
            else
                on.DrawRect(ToSkia(area), paint);
        }
    }

    /// <summary>
    /// The rows that a frame redraws, cut into more strips than there are bands: the quads of a frame crowd into some of its
    /// rows (a popup's turning rays, a board), and a band that is done with its strips takes another's. The frame waits for
    /// its strips to be filled, not for its bands: one that a busy machine wakes after the strips are all taken takes none.
    /// </summary>
    private sealed class Strips : IDisposable
    {
        // Set once the last strip is filled. The thread that draws waits on it without spinning: beside a busy machine's
        // load, a spin's yield gave its core away for a whole tick of the scheduler.
        private readonly ManualResetEventSlim filled = new(initialState: true, spinCount: 0);
        private int top, height, count, unfilled;

        // The number of the frame cut above, and the strips taken below: a band woken for an earlier frame takes none.
        private long taken;
        private Exception? failure;

        /// <summary>Cuts the rows of a new frame, once the last frame's are filled, and tells the frame's number.</summary>
        public int Cut(int top, int bottom, int count)
        {
            (this.top, height, this.count, unfilled) = (top, bottom - top, count, count);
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

        public void Fail(Exception error) => Interlocked.CompareExchange(ref failure, error, null);

        public void Filled()
        {
            if (Interlocked.Decrement(ref unfilled) == 0)
                filled.Set();
        }

        /// <summary>Waits until every strip is filled, and throws what failed in one.</summary>
        public void Wait()
        {
            filled.Wait();
            if (Interlocked.Exchange(ref failure, null) is { } error)
                ExceptionDispatchInfo.Throw(error);
        }

        public void Dispose() => filled.Dispose();
    }

    /// <summary>Threads that fill strips of every frame beside the thread that draws.</summary>
    private sealed class BandWorkers : IDisposable
    {
        private readonly Thread[] threads;
        private readonly AutoResetEvent[] starts;

        // The frame that each was last woken for.
        private readonly int[] cuts;
        private volatile bool stopping;

        public BandWorkers(Band[] bands, List<Queued> quads, Strips strips)
        {
            starts = [.. bands.Select(_ => new AutoResetEvent(false))];
            cuts = new int[bands.Length];
            threads =
            [
                .. bands.Select((band, i) =>
                    new Thread(() => Work(i, band, quads, strips)) { Name = "Software fill", IsBackground = true }),
            ];
            foreach (var thread in threads)
                thread.Start();
        }

        /// <summary>Wakes the first few, to fill the frame cut beside the thread that draws.</summary>
        public void Start(int count, int cut)
        {
            for (var i = 0; i < count; i++)
            {
                Volatile.Write(ref cuts[i], cut);
                starts[i].Set();
            }
        }

        public void Dispose()
        {
            stopping = true;
            foreach (var start in starts)
                start.Set();
            foreach (var thread in threads)
                thread.Join();
            foreach (var start in starts)
                start.Dispose();
        }

        private void Work(int index, Band band, List<Queued> quads, Strips strips)
        {
            while (true)
            {
                starts[index].WaitOne();
                if (stopping)
                    return;
                band.Fill(quads, strips, Volatile.Read(ref cuts[index]));
            }
        }
    }

    private sealed class Texture : ITexture
    {
        private readonly SKBitmap pixels;

        public Texture(SKBitmap pixels)
        {
            this.pixels = pixels;
            Image = SKImage.FromPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
            Pixels = Pixels.Of(pixels);
        }

        /// <summary>A view of the pixels, not a copy.</summary>
        public SKImage Image { get; }

        /// <summary>Where the pixels lie, which stays so for the texture's life.</summary>
        public Pixels Pixels { get; }

        public void Write(SKBitmap bitmap, SKPointI at)
        {
            using var source = bitmap.PeekPixels();
            source.ReadPixels(bitmap.Info, pixels.GetAddress(at.X, at.Y), pixels.RowBytes);
        }

        public void Dispose()
        {
            Image.Dispose();
            pixels.Dispose();
        }
    }
}
