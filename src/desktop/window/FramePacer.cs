using static SDL.SDL3;

namespace Zubel.Desktop;

/// <summary>Sleeps away the rest of each frame. It aims at fixed beats: oversleeping one frame shortens the next.</summary>
internal sealed class FramePacer
{
    /// <summary>Enough for a breath and a blink, which is all that moves on a screen at rest.</summary>
    public const int RestingRate = 20;

    private const ulong Second = 1_000_000_000;
    private const ulong Millisecond = 1_000_000;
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

    /// <summary>Counts the next frame's seconds from now.</summary>
    public void Restart() => lastFrame = SDL_GetTicksNS();

    /// <summary>Sleeps until the next beat, at the game's own rate.</summary>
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

    /// <summary>Sleeps on the window's events until the next beat at the resting rate. Any event ends the frame at once.</summary>
    public unsafe void RestUntilEvent()
    {
        var now = SDL_GetTicksNS();
        beat += Second / RestingRate;
        if (beat <= now)
        {
            beat = now;
            return;
        }
        if (SDL_WaitEventTimeout(null, (int)((beat - now + Millisecond - 1) / Millisecond)))
            beat = SDL_GetTicksNS();
    }
}
