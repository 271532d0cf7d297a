namespace Zubel;

// Kept, though nothing in the game reaches it; README.md beside it says why, and which test tries it.
/// <summary>A button that shows the stock of solves, and pauses and resumes the hints while they play.</summary>
public sealed class HintButton : View
{
    private Node[] states = [];
    private Label lblHintNum = null!;
    private Animation pulse = null!;
    private Action? onUse;
    private Action? onPause;

    public enum State
    {
        Normal,
        Using,
        Pause,
    }

    public void Init(Action onUse, Action onPause)
    {
        (this.onUse, this.onPause) = (onUse, onPause);
        EventBus.Subscribe(OnGameEvent);
    }

    public void Set()
    {
        SetState(State.Normal);
        lblHintNum.Text = Kit.Number(UserStorage.Solve);
        pulse.Rest();
    }

    public void SetState(State state) => states.ToggleItems((int)state, onlyOne: true);

    protected override void Build(Widget root)
    {
        KitButton playing = Kit.IconButton("Pause", Theme.Blue), paused = Kit.IconButton("Play", Theme.Blue);
        playing.Clicked = () => Switch(State.Pause, onPause);
        paused.Clicked = () => Switch(State.Using, onUse);
        states = [Kit.IconButton("ItemSolve", Theme.Blue), playing.Inactive(), paused.Inactive()];
        root.Add(states).Add(lblHintNum = Kit.Label(Theme.Tag, 80).At(48, 56)).Pulsing();
        pulse = root.GetComponent<Animation>()!;
        pulse.PlayOnEnable = false;
    }

    protected override void OnDestroy() => EventBus.Unsubscribe(OnGameEvent);

    private void Switch(State state, Action? tell)
    {
        SetState(state);
        tell?.Invoke();
    }

    private void OnGameEvent(GameEventType e)
    {
        if (e is GameEventType.ClearGame or GameEventType.ClearPastGame or GameEventType.ClearGameDaily)
            pulse.Rest();
        else if (e == GameEventType.OverBestMoves)
            pulse.Play();
    }
}
