/*
 * Draws the same QuadPlan as GpuQuadLoop, but on the processor into a bitmap that lasts as long as
 * the loop. Frame makes missing textures, draws the quads under their batch's clip, and leaves it
 * to Present to copy the result to the window. Without a window Present does nothing, and the
 * drawing alone is measured.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zubel.Reference;

/// <summary>Fills the quads with Skia on one thread, in memory, and copies the frame to a window if it has one.</summary>
public sealed unsafe class SkiaQuadLoop : IQuadLoop
{
    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    private readonly SDL_Window* window;
    private readonly SKBitmap frame;
    private readonly SKCanvas canvas;
    private readonly SKPaint paint = new();
    private readonly List<SKImage> textures = [];
    private readonly SKPixmap pixels = new();

    /// <summary>Draws in memory; with a window, shows each frame in it as well.</summary>
    public SkiaQuadLoop(int width, int height, SDL_Window* window = null)
    {
        this.window = window;
        frame = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        canvas = new SKCanvas(frame);
    }

    public string Surface => window is null ? "memory" : "software";

    public void Frame(Load load)
    {
        var plan = new QuadPlan(load, frame.Width, frame.Height);
        while (textures.Count < Math.Max(load.Textures, 1))
        {
            using var bitmap = Pattern.Draw(textures.Count);
            textures.Add(SKImage.FromBitmap(bitmap));
        }
        canvas.Clear(new SKColor(0x2B, 0x18, 0x10));
        // No batch has this number, so the first quad always sets a clip.
        var batch = -1;
        for (var quad = 0; quad < load.Quads; quad++)
        {
            if (plan.BatchOf(quad) != batch)
            {
                batch = plan.BatchOf(quad);
                // Skia's clips can only narrow, so the last batch's clip is undone before the next
                // is set.
                canvas.RestoreToCount(1);
                canvas.Save();
                canvas.ClipRect(plan.ClipOf(batch));
            }
            canvas.DrawImage(textures[plan.TextureOf(batch)], plan.Source(quad), plan.Area(quad), smooth, paint);
        }
        // Clear obeys the clip, so a clip left over would keep the next frame's Clear from its
        // edges.
        canvas.RestoreToCount(1);
        Present();
    }

    public void Dispose()
    {
        foreach (var texture in textures)
            texture.Dispose();
        pixels.Dispose();
        paint.Dispose();
        canvas.Dispose();
        frame.Dispose();
        if (window is not null)
            SDL_DestroyWindow(window);
    }

    private void Present()
    {
        if (window is null)
            return;
        ReferenceDisplay.Pump();
        // The surface is asked for in each frame because a change to the window's size makes the
        // old one invalid.
        var target = SDL_GetWindowSurface(window);
        if (target is null || !frame.PeekPixels(pixels))
            return;
        // The smaller of each pair of sizes keeps the copy inside both the frame and the window.
        SDL_ConvertPixels(
            Math.Min(pixels.Width, target->w), Math.Min(pixels.Height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }
}
