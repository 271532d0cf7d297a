using SDL;
using Zubel.Desktop;
using Zubel.Reference;

namespace Zubel.Playtest;

/// <summary>
/// Where the benchmark draws: with a display, a window for the game and one for the reference loop, each frame presented;
/// without one, in memory.
/// </summary>
internal sealed unsafe class BenchScreen(int height) : IDisposable
{
    // What the game's renderer calls its own fill in memory.
    private const string Software = "software";

    private SDL_Window* gameWindow;
    private IQuadLoop? reference;

    public int Width { get; } = height * 9 / 16;

    public int Height { get; } = height;

    public static bool HasDisplay => ReferenceDisplay.IsThere;

    /// <summary>A renderer with nothing in its atlas yet, as the game's is when the program starts.</summary>
    public Renderer NewRenderer()
    {
        if (!HasDisplay)
            return Renderer.Offscreen(Width, Height, asInWindow: true);
        if (gameWindow is null)
            gameWindow = ReferenceDisplay.Open("Zubel Kitchen", Width, Height);
        return new Renderer(gameWindow);
    }

    /// <summary>The reference loop, drawing to the same kind of surface as the game's renderer.</summary>
    public IQuadLoop Reference(string surface) => reference ??= !HasDisplay
        ? new SkiaQuadLoop(Width, Height)
        : surface == Software
            ? new SkiaQuadLoop(Width, Height, ReferenceDisplay.Open("Reference", Width, Height))
            : new GpuQuadLoop(ReferenceDisplay.Open("Reference", Width, Height), surface);

    public void Dispose()
    {
        reference?.Dispose();
        if (gameWindow is not null)
            SDL3.SDL_DestroyWindow(gameWindow);
    }
}
