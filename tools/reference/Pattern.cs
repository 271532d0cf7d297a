/*
 * Draws 64 rounded squares at random places on a transparent bitmap, the same for the same seed,
 * so that both quad loops can use equal textures. The caller must dispose the bitmap.
 */
using SkiaSharp;

namespace Zubel.Reference;

/// <summary>The pixels of a texture: rounded shapes with soft edges, like the art's.</summary>
internal static class Pattern
{
    public static SKBitmap Draw(int seed)
    {
        var side = QuadPlan.TextureSide;
        var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(SKColors.Transparent);
        var random = new Random(seed);
        for (var i = 0; i < 64; i++)
        {
            // Setting the top two bits keeps alpha between 192 and 255.
            paint.Color = new SKColor((uint)random.Next() | 0xC0000000);
            var (x, y, r) = (random.Next(side), random.Next(side), random.Next(20, 160));
            canvas.DrawRoundRect(x - r, y - r, 2 * r, 2 * r, r / 3f, r / 3f, paint);
        }
        return bitmap;
    }
}
