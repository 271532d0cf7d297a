using SDL;
using Zubel.Desktop;
using Zubel.Engine;
using static SDL.SDL3;

namespace Zubel.Tests;

/// <summary>A window with no graphics driver, on SDL's display in memory: the game fills its frames and hands them to it.</summary>
public sealed unsafe class WindowSurfaceTests : IDisposable
{
    private static readonly Placement plain = new(Matrix3x2.Identity, Color.White, Screen.Bounds, 1);

    private readonly SDL_Window* window;

    public WindowSurfaceTests()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen"u8);
        SDL_SetHint(SDL_HINT_RENDER_DRIVER, "software"u8);
        Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        window = SDL_CreateWindow("Zubel Kitchen"u8, 270, 480, 0);
        Assert.True(window is not null, SDL_GetError());
    }

    public void Dispose()
    {
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// Each frame, whole or drawn in part, shows in the window's pixels once presented, also after the window has changed
    /// size and its pixels with it, when the frame drawn in them before is gone.
    /// </summary>
    [Fact]
    public void TheWindowShowsEachFrameAsItChangesSize()
    {
        using var renderer = new Renderer(window);
        Assert.Equal("software", renderer.Name);
        var (red, blue, green) = (Color.Hex(0xFF0000), Color.Hex(0x0000FF), Color.Hex(0x00FF00));
        var corner = new Rect(Screen.Left, Screen.Top - 200, Screen.Left + 200, Screen.Top);
        foreach (var (width, height, under, over) in new[] { (270, 480, red, blue), (360, 640, green, red), (180, 320, blue, green) })
        {
            SDL_SetWindowSize(window, width, height);
            renderer.Render(ListOf(Solid(under)));
            Assert.True(renderer.Present());
            Assert.Equal(under, Shown(width / 2, height / 2));

            // Only the top left corner is drawn anew; the rest of the window keeps what it showed.
            var changed = new Damage(Screen.Bounds);
            changed.Add(corner);
            renderer.Render(ListOf(Solid(under), Solid(over) with { Area = corner }), changed);
            Assert.True(renderer.Present());
            Assert.Equal((width, height, over, under), (Surface->w, Surface->h, Shown(1, 1), Shown(width / 2, height / 2)));
        }
    }

    private SDL_Surface* Surface => SDL_GetWindowSurface(window);

    private Color Shown(int x, int y)
    {
        var pixel = ((uint*)((byte*)Surface->pixels + y * Surface->pitch))[x];
        return Color.Hex((int)(pixel & 0xFFFFFF));
    }

    private static DrawCommand Solid(Color color) => new() { Placement = plain with { Tint = color }, Area = Screen.Bounds };

    private static DrawList ListOf(params DrawCommand[] commands)
    {
        var list = new DrawList();
        foreach (var command in commands)
            list.Add(command);
        return list;
    }
}
