using System.Diagnostics;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>
/// With the setting Log:SlowFrame, a number of milliseconds, logs each frame that takes longer than that from the start of
/// its logic to its end, and each scene as it comes, with the seconds since the program started. So a script that plays
/// the real window can read where it stalled. The rest between frames, which is long on a screen at rest, does not count;
/// the time that the window held back its frames for a backdrop does.
/// </summary>
public sealed class FrameTrace : Component
{
    private string? shownScene;

    public double SlowMilliseconds { get; set; }

    protected override void OnEnable() => StartRoutine(Trace());

    /// <summary>
    /// Logs the frames that the window held back, while a backdrop was still being painted, as one that took from the start
    /// of the first of them until one was shown.
    /// </summary>
    public void Held(TimeSpan took)
    {
        if (took.TotalMilliseconds > SlowMilliseconds)
            Log.Info(FormattableString.Invariant($"Slow frame: {took.TotalMilliseconds:0.0} ms, held back, ending {SinceStart:0.000} s after start."));
    }

    private static double SinceStart =>
        (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

    private IEnumerator Trace()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            var took = Stopwatch.GetElapsedTime(World.FrameBegan).TotalMilliseconds;
            if (took > SlowMilliseconds)
                Log.Info(FormattableString.Invariant($"Slow frame: {took:0.0} ms, ending {SinceStart:0.000} s after start."));
            if (World.Scenes.Root.Name != shownScene)
            {
                shownScene = World.Scenes.Root.Name;
                Log.Info(FormattableString.Invariant($"Scene {shownScene} shown {SinceStart:0.000} s after start."));
            }
        }
    }
}
