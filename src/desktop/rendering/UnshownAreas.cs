using SDL;
using SkiaSharp;

namespace Zubel.Desktop;

/// <summary>
/// The rectangles drawn anew since the window last showed a frame, which the next frame shown is to show with its own.
/// Frames that go unshown, for a backdrop that is late, add up theirs; past this many, the whole is shown.
/// </summary>
internal sealed class UnshownAreas
{
    private const int Most = 16;

    private readonly SDL_Rect[] areas = new SDL_Rect[Most];
    private int count;
    private bool isWhole;

    public void Add(SKRectI area)
    {
        if (count == Most)
            isWhole = true;
        else
            areas[count++] = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
    }

    /// <summary>Takes them, cut to a frame of the given size, and starts again.</summary>
    public ReadOnlySpan<SDL_Rect> Take(int width, int height)
    {
        if (isWhole)
            (areas[0], count) = (new SDL_Rect { w = width, h = height }, 1);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var area = areas[i];
            (area.w, area.h) = (Math.Min(area.w, width - area.x), Math.Min(area.h, height - area.y));
            if (area.w > 0 && area.h > 0)
                areas[kept++] = area;
        }
        (count, isWhole) = (0, false);
        return areas.AsSpan(0, kept);
    }
}
