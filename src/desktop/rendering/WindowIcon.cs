/*
 * Paints a picture into a square bitmap and hands its pixels to SDL as the window's icon.
 */
using SDL;
using SkiaSharp;
using Zubel.Engine;
using static SDL.SDL3;

namespace Zubel.Desktop;

/// <summary>Makes a picture the icon of a window.</summary>
public static unsafe class WindowIcon
{
    private const int Side = 256;

    public static void Set(SDL_Window* window, Picture picture)
    {
        using var bitmap = new SKBitmap(Raster.Format(Side, Side).WithAlphaType(SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            // The longer side fills the square: 512 × 256 units scale by 0.5 to 256 × 128 pixels.
            canvas.Scale(Side / MathF.Max(picture.Size.X, picture.Size.Y));
            Artwork.Of(picture).Draw(canvas);
        }
        // The surface borrows the bitmap's pixels, so it is destroyed before the bitmap.
        var icon = SDL_CreateSurfaceFrom(
            Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
