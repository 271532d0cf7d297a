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
/// that it redraws: a frame that is filled on one core takes too long once it holds a popup.
/// </remarks>
internal class SoftwareSurface(SKSizeI size) : ISurface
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
    private Band[] bands = [];
    private (SKRectI Clip, SKRectI Rows, long Pixels) reach;
    private int widestTexture;
    private BandWorkers? workers;

    static SoftwareSurface() => FilteredFill.CompileAhead();

    public string Name => DriverName;

    /// <summary>The frame's pixels, complete once it has ended.</summary>
    protected SKBitmap Frame => frame;

    protected virtual SKSizeI WantedSize => new(frame.Width, frame.Height);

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
        if (WantedSize is var wanted && wanted != new SKSizeI(frame.Width, frame.Height))
        {
            DisposeBands();
            frame.Dispose();
            frame = new SKBitmap(Raster.Format(wanted.Width, wanted.Height));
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
    public void Draw(in Quad quad)
    {
        var tint = quad.Texture is null ? null : TintOf(ToSkia(quad.Color).WithAlpha(byte.MaxValue));
        var reaches = quad.Area.Transformed(quad.Transform);
        if (quad.Texture is Texture texture)
            widestTexture = Math.Max(widestTexture, texture.Pixels.Width);
        queued.Add(new Queued(quad, tint, MathF.Max(reaches.Min.Y, quad.Clip.Top), MathF.Min(reaches.Max.Y, quad.Clip.Bottom)));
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
        strips.Reset(rows.Top, rows.Bottom, count == 1 ? 1 : Math.Min(count * StripsPerBand, rows.Height));
        foreach (var band in bands.AsSpan(0, count))
            band.Ready(widestTexture);
        workers?.Start(count - 1);
        bands[0].Fill(queued, strips);
        workers?.Wait();
        queued.Clear();
    }

    public virtual void Present()
    {
    }

    public SKImage Snapshot() => SKImage.FromPixelCopy(frame.Info, frame.GetPixels(), frame.RowBytes);

    public void Dispose()
    {
        DisposeBands();
        ForgetTints();
        frame.Dispose();
    }

    private void MakeBands()
    {
        var count = Math.Min(BandsFor((long)frame.Width * frame.Height), frame.Height);
        bands = [.. Enumerable.Range(0, count).Select(_ => new Band(frame))];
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

    /// <summary>A quad to fill, and the rows that it may touch, from the top of the first to the bottom of the last.</summary>
    private readonly record struct Queued(Quad Quad, SKColorFilter? Tint, float Top, float Bottom);

    /// <summary>A thread's canvas on the frame, which fills the queued quads in one strip of rows at a time.</summary>
    private sealed class Band(SKBitmap frame) : IDisposable
    {
        private readonly SKCanvas canvas = new(frame);
        private readonly SKPaint paint = new();
        private readonly Pixels pixels = Pixels.Of(frame);
        private readonly FillScratch scratch = new();

        /// <summary>Makes room for any quad of the frame, so that filling allocates nothing.</summary>
        public void Ready(int widestTexture) => scratch.Ready(pixels.Width, widestTexture);

        /// <summary>Fills strips, taking the next that no other band has taken, until none is left.</summary>
        public void Fill(List<Queued> quads, Strips strips)
        {
            while (strips.Next() is var (top, bottom))
                Fill(quads, new SKRectI(0, top, pixels.Width, bottom));
        }

        public void Dispose()
        {
            paint.Dispose();
            canvas.Dispose();
        }

        private void Fill(List<Queued> quads, SKRectI rows)
        {
            SKRectI? clip = null;
            var within = rows;
            foreach (var (quad, tint, top, bottom) in quads)
            {
                if (top >= rows.Bottom || bottom <= rows.Top)
                    continue;
                if (quad.Clip != clip)
                {
                    within = SKRectI.Intersect(quad.Clip, rows);
                    canvas.RestoreToCount(1);
                    canvas.Save();
                    canvas.ClipRect(within);
                    clip = quad.Clip;
                }
                Draw(quad, tint, within);
            }
            canvas.RestoreToCount(1);
        }

        private void Draw(in Quad quad, SKColorFilter? tint, SKRectI clip)
        {
            var transform = quad.Transform;
            var upright = transform is { M11: > 0, M22: > 0, M12: 0, M21: 0 };
            // Pictures are filled here where the processor can. Skia fills the rest, and those that it copies texel for
            // pixel, quicker still.
            if (quad.Texture is Texture texture && FilteredFill.Takes(pixels)
                && ToTexels(quad, upright) is var (toTexels, reach) && (tint is not null || !IsCopied(toTexels)))
            {
                // A rectangle of the frame takes the pixels that Skia's would, those of its edges rounded; a turned quad
                // those whose centres it holds.
                var (within, inside) = reach is { } rectangle
                    ? (SKRectI.Intersect(clip, rectangle), FilteredFill.Everywhere)
                    : (clip, quad.Source);
                if (toTexels is { M12: 0, M21: 0 } && texture.Pixels.Width > 1)
                    FilteredFill.FillUpright(pixels, within, texture.Pixels, toTexels, ToSkia(quad.Color), scratch);
                else
                    FilteredFill.Fill(pixels, within, texture.Pixels, toTexels, inside, ToSkia(quad.Color));
                return;
            }
            if (upright)
            {
                Fill(new Rect(Snap(quad.Area.Min, transform), Snap(quad.Area.Max, transform)), quad, tint);
                return;
            }
            canvas.SetMatrix(new SKMatrix(
                transform.M11, transform.M21, transform.M31, transform.M12, transform.M22, transform.M32, 0, 0, 1));
            Fill(quad.Area, quad, tint);
            canvas.ResetMatrix();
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

        private void Fill(Rect area, in Quad quad, SKColorFilter? tint)
        {
            paint.Color = ToSkia(quad.Color);
            paint.ColorFilter = tint;
            if (quad.Texture is Texture texture)
                canvas.DrawImage(texture.Image, ToSkia(quad.Source), ToSkia(area), smooth, paint);
            else
                canvas.DrawRect(ToSkia(area), paint);
        }
    }

    /// <summary>
    /// The rows that a frame redraws, cut into more strips than there are bands: the quads of a frame crowd into some of its
    /// rows (a popup's turning rays, a board), and a band that is done with its strips takes another's.
    /// </summary>
    private sealed class Strips
    {
        private int top, height, count, taken;

        /// <summary>Cuts the rows of a new frame, before any band takes one.</summary>
        public void Reset(int top, int bottom, int count) =>
            (this.top, height, this.count, taken) = (top, bottom - top, count, 0);

        /// <summary>The first and last row, past it, of a strip that no band has taken yet.</summary>
        public (int Top, int Bottom)? Next()
        {
            var strip = Interlocked.Increment(ref taken) - 1;
            return strip < count ? (top + height * strip / count, top + height * (strip + 1) / count) : null;
        }
    }

    /// <summary>Threads that fill strips of every frame beside the thread that draws.</summary>
    private sealed class BandWorkers : IDisposable
    {
        private readonly Thread[] threads;
        private readonly AutoResetEvent[] starts;

        // Set by the last to end. The thread that draws waits on it without spinning: beside a busy machine's load, a spin's
        // yield gave its core away for a whole tick of the scheduler.
        private readonly ManualResetEventSlim done = new(initialState: true, spinCount: 0);
        private int filling;
        private volatile bool stopping;
        private Exception? failure;

        public BandWorkers(Band[] bands, List<Queued> quads, Strips strips)
        {
            starts = [.. bands.Select(_ => new AutoResetEvent(false))];
            threads =
            [
                .. bands.Select((band, i) =>
                    new Thread(() => Work(band, starts[i], quads, strips)) { Name = "Software fill", IsBackground = true }),
            ];
            foreach (var thread in threads)
                thread.Start();
        }

        /// <summary>Wakes the first few, to fill beside the thread that draws.</summary>
        public void Start(int count)
        {
            if (count == 0)
                return;
            filling = count;
            done.Reset();
            foreach (var start in starts.AsSpan(0, count))
                start.Set();
        }

        public void Wait()
        {
            done.Wait();
            if (Interlocked.Exchange(ref failure, null) is { } error)
                ExceptionDispatchInfo.Throw(error);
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
            done.Dispose();
        }

        private void Work(Band band, AutoResetEvent start, List<Queued> quads, Strips strips)
        {
            while (true)
            {
                start.WaitOne();
                if (stopping)
                    return;
                try
                {
                    band.Fill(quads, strips);
                }
                catch (Exception error)
                {
                    failure = error;
                }
                finally
                {
                    if (Interlocked.Decrement(ref filling) == 0)
                        done.Set();
                }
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
