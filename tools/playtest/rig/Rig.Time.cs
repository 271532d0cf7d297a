/*
 * Moves the game on by hand, one frame at a time. Each wait comes down to Step, which advances the
 * clock, updates the world and then checks for errors, so a script stops at the frame that went
 * wrong. Stepped is raised last, after those checks have passed.
 */
using System.Runtime.CompilerServices;

namespace Zubel.Playtest;

public sealed partial class Rig
{
    public const int FrameRate = 60;

    /// <summary>Seconds of game time after which a wait gives up.</summary>
    public const float Patience = 30;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / FrameRate);

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Step(FrameTime);
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds * FrameRate));

    /// <summary>Runs frames until the condition holds; none, if it holds already.</summary>
    public void WaitUntil(
        Func<bool> condition, float timeout = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, timeout))
            throw Failure($"Waited {timeout} s in vain for {what}.");
    }

    public bool TryWaitUntil(Func<bool> condition, float timeout)
    {
        World.MakeCurrent();
        // The condition is tested before the budget, so one that comes true in the last frame
        // still counts: 3 s allow 180 frames and 181 tests.
        for (var framesLeft = timeout * FrameRate; !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
                return false;
            Frames();
        }
        return true;
    }

    private void Step(TimeSpan sinceLastFrame)
    {
        var world = World;
        // One frame only, even after a longer gap: Minimise has already moved the clock by the
        // time away, and passes it on just for the update.
        Clock.Advance(FrameTime);
        world.Update(sinceLastFrame == FrameTime ? 1f / FrameRate : (float)sinceLastFrame.TotalSeconds);
        world.EndFrame();
        ThrowOnErrors();
        if (world.FatalError is { } reason)
            throw new RigException(reason);
        Stepped?.Invoke();
    }
}
