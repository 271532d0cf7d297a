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
/// The quads of a frame are queued, and filled at its end by bands, a thread to each, that share out its strips of rows:
/// a frame that is filled on one core takes too long once it holds a popup.
/// </remarks>
internal class SoftwareSurface(SKSizeI size) : ISurface
{
    public const string DriverName = "software";

    private const int MostTints = 256;

    // Rounding errors must not keep a backdrop from being copied pixel for pixel, which is many times quicker.
    private const float SubPixels = 64;

    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);
    // Strips of rows to a band: enough that the bands end together, though a frame's quads crowd into some of its rows.
    private const int StripsPerBand = 4;

    private const long SmallFrame = 540 * 960;

    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly List<Queued> queued = [];
    private SKBitmap frame = new(Raster.Format(size.Width, size.Height));
    private Band[] bands = [];
    private Strips? strips;
    private BandWorkers? workers;

    public string Name => DriverName;

    /// <summary>The frame's pixels, complete once it has ended.</summary>
    protected SKBitmap Frame => frame;

    protected virtual SKSizeI WantedSize => new(frame.Width, frame.Height);

    public ITexture CreateTexture(int width, int height) => new Texture(width, height);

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
        return new SKSizeI(frame.Width, frame.Height);
    }

    /// <summary>Fills at once: the rectangles of a frame do not overlap, so the quads queued for one cannot reach another.</summary>
    public virtual void Clear(SKRectI area, Color color) => frame.Erase(ToSkia(color), area);

    /// <summary>Queues the quad. <see cref="End"/> fills the queued quads, in the order given.</summary>
    public void Draw(in Quad quad) =>
        queued.Add(new Queued(quad, quad.Texture is null ? null : TintOf(ToSkia(quad.Color).WithAlpha(byte.MaxValue))));

    public void End()
    {
        if (queued.Count == 0)
            return;
        if (bands.Length == 0)
            MakeBands();
        strips!.Reset();
        workers?.Start();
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
        var size = new SKSizeI(frame.Width, frame.Height);
        var count = BandsFor(size);
        bands = [.. Enumerable.Range(0, count).Select(_ => new Band(new SKCanvas(frame)))];
        strips = new Strips(size, Math.Min(count * StripsPerBand, size.Height));
        workers = count > 1 ? new BandWorkers(bands[1..], queued, strips) : null;
    }

    /// <summary>
    /// A quarter of the cores, at most four, for a small frame: more threads gain little on a busy machine there, and cost
    /// the game its own. A larger frame has more in step with its pixels, up to half the cores, for at 1080 × 1920 a quarter
    /// of them keep every frame of a popup's opening over its time.
    /// </summary>
    private static int BandsFor(SKSizeI size)
    {
        var cores = Environment.ProcessorCount;
        var small = Math.Clamp(cores / 4, 1, 4);
        var wanted = (int)Math.Round(small * ((double)size.Width * size.Height / SmallFrame));
        return Math.Clamp(wanted, 1, Math.Max(Math.Min(cores / 2, size.Height), 1));
    }

    private void DisposeBands()
    {
        workers?.Dispose();
        (workers, strips) = (null, null);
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

    private readonly record struct Queued(Quad Quad, SKColorFilter? Tint);

    /// <summary>A thread's canvas on the frame, which fills the queued quads in one strip of rows at a time.</summary>
    private sealed class Band(SKCanvas canvas) : IDisposable
    {
        private readonly SKPaint paint = new();

        /// <summary>Fills strips, taking the next that no other band has taken, until none is left.</summary>
        public void Fill(List<Queued> quads, Strips strips)
        {
            while (strips.Next() is { } rows)
                Fill(quads, rows);
        }

        public void Dispose()
        {
            paint.Dispose();
            canvas.Dispose();
        }

        private void Fill(List<Queued> quads, SKRectI rows)
        {
            SKRectI? clip = null;
            foreach (var (quad, tint) in quads)
            {
                if (quad.Clip.Top >= rows.Bottom || quad.Clip.Bottom <= rows.Top)
                    continue;
                if (quad.Clip != clip)
                {
                    canvas.RestoreToCount(1);
                    canvas.Save();
                    canvas.ClipRect(SKRectI.Intersect(quad.Clip, rows));
                    clip = quad.Clip;
                }
                Draw(quad, tint);
            }
            canvas.RestoreToCount(1);
        }

        private void Draw(in Quad quad, SKColorFilter? tint)
        {
            var transform = quad.Transform;
            if (transform is { M11: > 0, M22: > 0, M12: 0, M21: 0 })
            {
                Fill(new Rect(Snap(quad.Area.Min, transform), Snap(quad.Area.Max, transform)), quad, tint);
                return;
            }
            canvas.SetMatrix(new SKMatrix(
                transform.M11, transform.M21, transform.M31, transform.M12, transform.M22, transform.M32, 0, 0, 1));
            Fill(quad.Area, quad, tint);
            canvas.ResetMatrix();
        }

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
    /// The frame cut into strips of rows, more than there are bands: the quads of a frame crowd into some of its rows (a
    /// popup's turning rays, a board), and a band that is done with its strips takes another's.
    /// </summary>
    private sealed class Strips(SKSizeI size, int count)
    {
        private int taken;

        /// <summary>Makes them all to be filled again, for a new frame.</summary>
        public void Reset() => Volatile.Write(ref taken, 0);

        public SKRectI? Next()
        {
            var strip = Interlocked.Increment(ref taken) - 1;
            return strip < count
                ? new SKRectI(0, size.Height * strip / count, size.Width, size.Height * (strip + 1) / count)
                : null;
        }
    }

    /// <summary>Threads that fill strips of every frame beside the thread that draws.</summary>
    private sealed class BandWorkers : IDisposable
    {
        private readonly Thread[] threads;
        private readonly AutoResetEvent[] starts;
        private readonly CountdownEvent done;
        private volatile bool stopping;
        private Exception? failure;

        public BandWorkers(Band[] bands, List<Queued> quads, Strips strips)
        {
            starts = [.. bands.Select(_ => new AutoResetEvent(false))];
            done = new CountdownEvent(bands.Length);
            threads =
            [
                .. bands.Select((band, i) =>
                    new Thread(() => Work(band, starts[i], quads, strips)) { Name = "Software fill", IsBackground = true }),
            ];
            foreach (var thread in threads)
                thread.Start();
        }

        public void Start()
        {
            done.Reset();
            foreach (var start in starts)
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
                    done.Signal();
                }
            }
        }
    }

    private sealed class Texture : ITexture
    {
        private readonly SKBitmap pixels;

        public Texture(int width, int height)
        {
            pixels = new SKBitmap(Raster.Format(width, height));
            Image = SKImage.FromPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        }

        /// <summary>A view of the pixels, not a copy.</summary>
        public SKImage Image { get; }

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
