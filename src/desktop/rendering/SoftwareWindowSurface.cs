using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zubel.Desktop;

/// <summary>Draws into memory and copies each frame to a window, for systems without a graphics driver.</summary>
internal sealed unsafe class SoftwareWindowSurface(SDL_Window* window) : SoftwareSurface(new SKSizeI(1, 1))
{
    private readonly SKPixmap pixels = new();

    protected override SKSizeI WantedSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public override void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null || !Frame.PeekPixels(pixels))
            return;
        SDL_ConvertPixels(
            Math.Min(pixels.Width, target->w), Math.Min(pixels.Height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }
}
