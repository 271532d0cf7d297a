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
    // Frames that go unshown, for a backdrop that is late, add up their rectangles; past this many, the whole is copied.
    private const int MostAreas = 16;

    private readonly SKPixmap pixels = new();
    private readonly SDL_Rect[] areas = new SDL_Rect[MostAreas];
    private int areaCount;
    private bool isAllDrawn;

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
        if (areaCount == MostAreas)
            isAllDrawn = true;
        else
            areas[areaCount++] = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
    }

    public override void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null || !Frame.PeekPixels(pixels))
            return;
        var (width, height) = (Math.Min(pixels.Width, target->w), Math.Min(pixels.Height, target->h));
        if (isAllDrawn)
            (areas[0], areaCount) = (new SDL_Rect { w = width, h = height }, 1);
        var bytes = SDL_GetPixelFormatDetails(target->format)->bytes_per_pixel;
        var shown = 0;
        for (var i = 0; i < areaCount; i++)
        {
            var area = areas[i];
            (area.w, area.h) = (Math.Min(area.w, width - area.x), Math.Min(area.h, height - area.y));
            if (area.w <= 0 || area.h <= 0)
                continue;
            SDL_ConvertPixels(
                area.w, area.h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
                pixels.GetPixels() + area.y * pixels.RowBytes + area.x * 4, pixels.RowBytes,
                target->format, target->pixels + area.y * target->pitch + area.x * bytes, target->pitch);
            areas[shown++] = area;
        }
        fixed (SDL_Rect* first = areas)
            SDL_UpdateWindowSurfaceRects(window, first, shown);
        (areaCount, isAllDrawn) = (0, false);
    }
}
