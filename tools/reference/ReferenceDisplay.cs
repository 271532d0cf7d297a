using SDL;
using static SDL.SDL3;

namespace Zubel.Reference;

/// <summary>The display, if there is one, and windows on it.</summary>
public static unsafe class ReferenceDisplay
{
    private static bool? isThere;

    /// <summary>Whether windows can be shown: not with SDL's offscreen or dummy drivers, nor where video cannot start.</summary>
    public static bool IsThere => isThere ??= Start();

    /// <summary>A window of this size in pixels, or none without a display.</summary>
    public static SDL_Window* Open(string title, int width, int height)
    {
        if (!IsThere)
            return null;
        var window = SDL_CreateWindow(title, width, height, 0);
        if (window is null)
            throw new InvalidOperationException($"The window cannot be opened: {SDL_GetError()}");
        return window;
    }

    /// <summary>Takes the windows' events and drops them, as a loop must that wants its windows kept alive.</summary>
    public static void Pump()
    {
        if (isThere != true)
            return;
        SDL_PumpEvents();
        SDL_FlushEvents(SDL_EventType.SDL_EVENT_FIRST, SDL_EventType.SDL_EVENT_LAST);
    }

    private static bool Start()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy");
    }
}
