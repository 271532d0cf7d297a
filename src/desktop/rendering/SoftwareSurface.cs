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
/// The quads of a frame are queued, and filled at its end in bands of rows, a thread to each band: a frame that is filled
/// on one core takes too long once it holds a popup.
/// </remarks>
internal class SoftwareSurface(SKSizeI size) : ISurface
{
    public const string DriverName = "software";

    private const int MostTints = 256;

    // Rounding errors must not keep a backdrop from being copied pixel for pixel, which is many times quicker.
    private const float SubPixels = 64;

    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);
    // A quarter of the cores: more threads gain little on a busy machine, and cost the game its own.
    private static readonly int bandCount = Math.Clamp(Environment.ProcessorCount / 4, 1, 4);

    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly List<Queued> queued = [];
    private SKBitmap frame = new(Raster.Format(size.Width, size.Height));
    private Band[] bands = [];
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
        {
            bands = MakeBands();
            workers = bands.Length > 1 ? new BandWorkers(bands[1..], queued) : null;
        }
        workers?.Start();
        bands[0].Fill(queued);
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

    private Band[] MakeBands()
    {
        var (width, height) = (frame.Width, frame.Height);
        var count = Math.Min(bandCount, height);
        return
        [
            .. Enumerable.Range(0, count)
                .Select(band => new Band(new SKCanvas(frame), new SKRectI(0, height * band / count, width, height * (band + 1) / count))),
        ];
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

    private readonly record struct Queued(Quad Quad, SKColorFilter? Tint);

    /// <summary>Some rows of the frame, with a canvas of their own that touches no others.</summary>
    private sealed class Band(SKCanvas canvas, SKRectI rows) : IDisposable
    {
        private readonly SKPaint paint = new();

        public void Fill(List<Queued> quads)
        {
            SKRectI? clip = null;
            foreach (var (quad, tint) in quads)
            {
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

        public void Dispose()
        {
            paint.Dispose();
            canvas.Dispose();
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

    /// <summary>Threads that fill a band each of every frame, while the thread that draws fills the first.</summary>
    private sealed class BandWorkers : IDisposable
    {
        private readonly Thread[] threads;
        private readonly AutoResetEvent[] starts;
        private readonly CountdownEvent done;
        private volatile bool stopping;
        private Exception? failure;

        public BandWorkers(Band[] bands, List<Queued> quads)
        {
            starts = [.. bands.Select(_ => new AutoResetEvent(false))];
            done = new CountdownEvent(bands.Length);
            threads =
            [
                .. bands.Select((band, i) =>
                    new Thread(() => Work(band, starts[i], quads)) { Name = "Software fill", IsBackground = true }),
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

        private void Work(Band band, AutoResetEvent start, List<Queued> quads)
        {
            while (true)
            {
                start.WaitOne();
                if (stopping)
                    return;
                try
                {
                    band.Fill(quads);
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
