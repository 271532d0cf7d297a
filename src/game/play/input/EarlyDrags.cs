namespace Zubel;

/// <summary>
/// Keeps a drag that begins while the chef is still on its way, and plays it when the step has ended, as a key is played.
/// A push lasts longer than a quick swipe, which would otherwise be lost whole.
/// </summary>
internal sealed class EarlyDrags(PlayerFSM fsm)
{
    // A null stands for the release.
    private readonly Queue<Vector2?> waiting = [];
    private bool lifted = true;

    /// <summary>Whether a drag made during the last step still waits its turn.</summary>
    public bool HasWaiting => waiting.Count > 0;

    private bool MustWait => lifted && fsm.gameController.view.IsPlayerMoving;

    public void Drag(Vector2 sample) => Take(sample);

    public void Release() => Take(null);

    public void Update()
    {
        if (!PlayerController.instance.turnOn || !fsm.TakesInput)
            waiting.Clear();
        while (!MustWait && waiting.TryDequeue(out var sample))
            Play(sample);
    }

    private void Take(Vector2? sample)
    {
        if (MustWait || waiting.Count > 0)
            waiting.Enqueue(sample);
        else
            Play(sample);
    }

    private void Play(Vector2? sample)
    {
        lifted = sample is null;
        if (sample is { } moved)
            fsm.curState?.OnDrag(moved);
        else
            fsm.curState?.OnTouchUp();
    }
}
