using SDL;
using SkiaSharp;
using Zubel.Engine;
using static SDL.SDL3;

namespace Zubel.Desktop;

/// <summary>
/// Draws into memory and shows each frame in a window, for systems without a graphics driver. Only the rectangles drawn
/// since the last frame shown are handed to the window.
/// </summary>
/// <remarks>
/// Where the window's own pixels are laid out as the frame's, four bytes to a pixel with blue first, the frame is drawn
/// straight in them, for the window shows only what it is handed: a frame drawn but held back is not seen. Every pixel of
/// a frame is opaque, so their alpha, where they have one, is right too, and neither a copy of the frame nor a frame of
/// the window's size more is needed. Otherwise each frame is copied to the window's pixels, in their format.
/// </remarks>
internal sealed unsafe class SoftwareWindowSurface(SDL_Window* window) : SoftwareSurface(new SKSizeI(1, 1), FillSettings.OfThisMachine)
{
    private readonly SKPixmap pixels = new();
    private readonly UnshownAreas unshown = new();

    // The window's pixels that the frame is drawn in, if it is.
    private nint shared;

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
        // Pixels of the window that the frame was drawn in and that it has since let go are not to be touched: the next
        // frame is drawn whole in the new ones.
        if (target is null || (shared != 0 && (nint)target->pixels != shared) || !Frame.PeekPixels(pixels))
            return;
        var areas = unshown.Take(Math.Min(pixels.Width, target->w), Math.Min(pixels.Height, target->h));
        if (shared == 0)
            Copy(target, areas);
        fixed (SDL_Rect* first = areas)
            SDL_UpdateWindowSurfaceRects(window, first, areas.Length);
    }

    /// <summary>
    /// The window's own pixels, where they can be the frame's and are not yet; else a frame of the window's size in memory,
    /// where the last is not.
    /// </summary>
    protected override SKBitmap? NewFrame(SKBitmap last)
    {
        var target = SDL_GetWindowSurface(window);
        var wasShared = shared != 0;
        if (target is not null && target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
            && target->w > 0 && target->h > 0)
        {
            if ((nint)target->pixels == shared && last.Width == target->w && last.Height == target->h)
                return null;
            var frame = new SKBitmap();
            if (frame.InstallPixels(Raster.Format(target->w, target->h), (nint)target->pixels, target->pitch))
            {
                shared = (nint)target->pixels;
                return frame;
            }
            frame.Dispose();
        }
        shared = 0;
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        return !wasShared && last.Width == width && last.Height == height ? null : new SKBitmap(Raster.Format(width, height));
    }

    private void Copy(SDL_Surface* target, ReadOnlySpan<SDL_Rect> areas)
    {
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
    }
}
