using static SDL.SDL3;

namespace Zubel.Desktop;

/// <summary>Sleeps away the rest of each frame. It aims at fixed beats: oversleeping one frame shortens the next.</summary>
internal sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;
    private const int UsualRate = 60;

    private ulong lastFrame = SDL_GetTicksNS();
    private ulong beat = SDL_GetTicksNS();

    /// <summary>Starts a frame, and gives the seconds since the one before started.</summary>
    public float Begin()
    {
        var now = SDL_GetTicksNS();
        var elapsed = now - lastFrame;
        lastFrame = now;
        return (float)elapsed / Second;
    }

    public void Rest(int framesPerSecond, bool displayPaces)
    {
        // Beats that come a little early leave the timing to a display of the same rate, and still hold back a faster one.
        var rate = (framesPerSecond > 0 ? framesPerSecond : UsualRate) + (displayPaces ? 1 : 0);
        var now = SDL_GetTicksNS();
        beat += Second / (ulong)rate;
        if (beat > now)
            SDL_DelayNS(beat - now);
        else
            beat = now;
    }
}
