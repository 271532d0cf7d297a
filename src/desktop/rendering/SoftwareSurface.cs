using SkiaSharp;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>
/// Draws into memory, with no display and no graphics card. Skia does the filling: SDL's own software renderer snaps quads
/// to whole pixels and does not filter turned ones, so its frames would not look like those that players see.
/// </summary>
internal class SoftwareSurface(SKSizeI size) : ISurface
{
    public const string DriverName = "software";

    private const int MostTints = 256;

    // Rounding errors must not keep a backdrop from being copied pixel for pixel, which is many times quicker.
    private const float SubPixels = 64;

    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private SKSurface frame = SKSurface.Create(Raster.Format(size.Width, size.Height));
    private SKCanvas? canvas;
    private SKSizeI frameSize = size;
    private SKRectI clip;

    public string Name => DriverName;

    protected SKSurface Frame => frame;

    protected virtual SKSizeI WantedSize => frameSize;

    private SKCanvas Canvas => canvas ??= frame.Canvas;

    public ITexture CreateTexture(int width, int height) => new Texture(width, height);

    public SKSizeI Begin(Color background)
    {
        if (WantedSize is var wanted && wanted != frameSize)
        {
            frame.Dispose();
            (frame, frameSize, canvas) = (SKSurface.Create(Raster.Format(wanted.Width, wanted.Height)), wanted, null);
        }
        Canvas.Clear(ToSkia(background));
        clip = default;
        return frameSize;
    }

    public void Draw(in Quad quad)
    {
        if (quad.Clip != clip)
        {
            End();
            Canvas.Save();
            Canvas.ClipRect(clip = quad.Clip);
        }
        var transform = quad.Transform;
        if (transform is { M11: > 0, M22: > 0, M12: 0, M21: 0 })
        {
            Fill(new Rect(Snap(quad.Area.Min, transform), Snap(quad.Area.Max, transform)), quad);
            return;
        }
        Canvas.SetMatrix(new SKMatrix(
            transform.M11, transform.M21, transform.M31, transform.M12, transform.M22, transform.M32, 0, 0, 1));
        Fill(quad.Area, quad);
        Canvas.ResetMatrix();
    }

    public void End() => Canvas.RestoreToCount(1);

    public virtual void Present()
    {
    }

    public SKImage Snapshot() => frame.Snapshot();

    public void Dispose()
    {
        ForgetTints();
        paint.Dispose();
        frame.Dispose();
    }

    private void Fill(Rect area, in Quad quad)
    {
        var color = ToSkia(quad.Color);
        paint.Color = color;
        paint.ColorFilter = quad.Texture is null ? null : TintOf(color.WithAlpha(byte.MaxValue));
        if (quad.Texture is Texture texture)
            Canvas.DrawImage(texture.Image, ToSkia(quad.Source), ToSkia(area), smooth, paint);
        else
            Canvas.DrawRect(ToSkia(area), paint);
    }

    private SKColorFilter? TintOf(SKColor color)
    {
        if (color == SKColors.White)
            return null;
        if (tints.TryGetValue(color, out var tint))
            return tint;
        if (tints.Count == MostTints)
            ForgetTints();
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
