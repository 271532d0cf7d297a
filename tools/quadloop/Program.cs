using SDL;
using static SDL.SDL3;

// The least a window can do each frame: clear, fill one quad, present, at 60 a second. It shares no code with the game, so
// that the game's cost at rest can be set beside it in one run. SDL_RENDER_DRIVER chooses the driver, as for the game.
// Usage: QuadLoop WIDTH HEIGHT
unsafe
{
    var (width, height) = args is [var w, var h] ? (int.Parse(w), int.Parse(h)) : (540, 960);
    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        return 1;
    var window = SDL_CreateWindow("Quad loop", width, height, 0);
    var renderer = SDL_CreateRenderer(window, (byte*)null);
    if (window is null || renderer is null)
        return 1;
    _ = SDL_SetRenderVSync(renderer, 1);
    Console.WriteLine($"Drawing through {SDL_GetRendererName(renderer)}.");
    const ulong second = 1_000_000_000;
    var beat = SDL_GetTicksNS();
    for (var frame = 0L; ; frame++)
    {
        for (SDL_Event e; SDL_PollEvent(&e);)
        {
            if (e.Type == SDL_EventType.SDL_EVENT_QUIT)
                return 0;
        }
        SDL_SetRenderDrawColor(renderer, 43, 24, 16, 255);
        SDL_RenderClear(renderer);
        SDL_SetRenderDrawColor(renderer, 240, 180, 90, 255);
        var quad = new SDL_FRect { x = frame % (width / 2), y = height / 4f, w = width / 2f, h = height / 2f };
        SDL_RenderFillRect(renderer, &quad);
        SDL_RenderPresent(renderer);
        var now = SDL_GetTicksNS();
        beat += second / 60;
        if (beat > now)
            SDL_DelayNS(beat - now);
        else
            beat = now;
    }
}
