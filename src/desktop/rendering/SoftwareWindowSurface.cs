using SDL;
using SkiaSharp;
using Zubel.Engine;
using static SDL.SDL3;

namespace Zubel.Desktop;

/// <summary>
/// Draws into memory and copies each frame to a window, for systems without a graphics driver. Only the rectangles drawn
/// since the last copy are copied.
/// </summary>
internal sealed unsafe class SoftwareWindowSurface(SDL_Window* window) : SoftwareSurface(new SKSizeI(1, 1))
{
    private readonly SKPixmap pixels = new();
    private readonly UnshownAreas unshown = new();

    protected override SKSizeI WantedSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public override void Clear(SKRectI area, Color color)
    {
        base.Clear(area, color);
        unshown.Add(area);
    }

    public override void CopyUnder(SKRectI area)
    {
        base.CopyUnder(area);
        unshown.Add(area);
    }

    public override void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null || !Frame.PeekPixels(pixels))
            return;
        var areas = unshown.Take(Math.Min(pixels.Width, target->w), Math.Min(pixels.Height, target->h));
        var bytes = SDL_GetPixelFormatDetails(target->format)->bytes_per_pixel;
        foreach (var area in areas)
        {
            var from = pixels.GetPixels() + area.y * pixels.RowBytes + area.x * 4;
            var to = (nint)target->pixels + area.y * target->pitch + area.x * bytes;
            // SDL copies a rectangle of one format to one of the same pitch as a single block, whatever its width, which
            // runs past the end of the window's pixels for one that starts to the right of its left edge.
            if (target->format == SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888)
            {
                PixelRows.Copy(from, pixels.RowBytes, to, target->pitch, area.w * 4, area.h);
            }
            else
            {
                SDL_ConvertPixels(
                    area.w, area.h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, from, pixels.RowBytes,
                    target->format, to, target->pitch);
            }
        }
        fixed (SDL_Rect* first = areas)
            SDL_UpdateWindowSurfaceRects(window, first, areas.Length);
    }
}
