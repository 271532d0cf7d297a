namespace Zubel;

/// <summary>Repeats an action for as long as the widget that it is on is held.</summary>
/// <param name="delays">The wait before each run; the last one is kept to. With none, it runs every frame.</param>
public class TouchButton(params float[] delays) : Component
{
    private Routine? player;

    /// <summary>Whether sliding off the widget ends the repeat.</summary>
    public bool outOfBoundsCheck { get; init; }

    public Action? onRun { get; set; }

    /// <summary>Whether the last press was held long enough to run the action.</summary>
    public bool HasRun { get; private set; }

    private Widget Widget => (Widget)Node;

    protected virtual void OnPlay() { }

    protected virtual void OnStop() { }

    protected override void OnCreate() => Widget.Pressed += OnPress;

    private void OnPress(bool pressed)
    {
        Stop();
        if (pressed)
            player = StartRoutine(Repeat());
    }

    private void Stop()
    {
        if (player is null)
            return;
        player.Stop();
        player = null;
        OnStop();
    }

    private IEnumerator Repeat()
    {
        HasRun = false;
        OnPlay();
        var (curDelayIndex, elapsed) = (0, 0f);
        while (!outOfBoundsCheck || Widget.Bounds.Contains(Node.ScreenToLocal(World.Input.PointerPosition)))
        {
            if (delays.Length == 0 || delays[curDelayIndex] <= elapsed)
            {
                HasRun = true;
                onRun?.Invoke();
                (curDelayIndex, elapsed) = (Math.Min(curDelayIndex + 1, delays.Length - 1), 0);
            }
            yield return null;
            elapsed += Time.Delta;
        }
        Stop();
    }
}
