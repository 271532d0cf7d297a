namespace Zubel;

/// <summary>
/// One step of a flow that hands the call of the next step along, as the clear chain and the popups opened as its steps do.
/// It must go on exactly once: a second call is refused and logged, and <see cref="StepWatch"/> logs a step that is left
/// hanging. Either way the log names the step, which the player, left in a frozen lobby, cannot.
/// </summary>
public sealed class ChainStep
{
    private readonly Action next;

    private ChainStep(string name, Action next) => (Name, this.next) = (name, next);

    public string Name { get; }

    public bool HasGoneOn { get; private set; }

    /// <summary>Seconds in which the player has had nothing to do but wait for this step.</summary>
    public float Stalled { get; set; }

    /// <summary>The call that goes on from the step named, guarded and watched.</summary>
    public static Action Once(string name, Action next)
    {
        var step = new ChainStep(name, next);
        StepWatch.Watch(step);
        return step.GoOn;
    }

    private void GoOn()
    {
        if (HasGoneOn)
        {
            Log.Error($"The step {Name} has gone on a second time; the second is refused.");
            return;
        }
        HasGoneOn = true;
        next();
    }
}
