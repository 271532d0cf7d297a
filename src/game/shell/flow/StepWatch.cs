namespace Zubel;

/// <summary>
/// Watches the steps that have yet to go on, and logs the one that the player has waited on for too long. It counts only the
/// frames in which nothing could be done but wait: the screen blocked, or nothing open over the screen's own panel. A popup
/// that waits for a tap is not stuck, however long it is left.
/// </summary>
public sealed class StepWatch : Component
{
    /// <summary>Far beyond any act or wait of the game's own.</summary>
    public const float Patience = 60;

    // Time spent minimised or in one long frame is no time that the player waited through.
    private const float LongestFrame = 0.1f;

    private readonly List<ChainStep> steps = [];

    private static GameManager Manager => GameManager.instance;

    /// <summary>Starts watching the step; outside the main scene, steps go unwatched.</summary>
    public static void Watch(ChainStep step)
    {
        if (GameManager.Exists)
            Manager.stepWatch.steps.Add(step);
    }

    protected override void OnUpdate()
    {
        steps.RemoveAll(HasGoneOn);
        if (steps.Count == 0 || !IsWaiting())
            return;
        var frame = Math.Min(Time.RealDelta, LongestFrame);
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            var step = steps[i];
            step.Stalled += frame;
            if (step.Stalled < Patience)
                continue;
            Log.Error($"The step {step.Name} has not gone on after {Patience} s in which the player could only wait.");
            steps.RemoveAt(i);
        }
    }

    private static bool HasGoneOn(ChainStep step) => step.HasGoneOn;

    private static bool IsWaiting() =>
        Manager.IsScreenBlocked() || Manager.popupControl.OpenPopups.Count < 2;
}
