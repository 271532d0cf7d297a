namespace Zubel;

/// <summary>Has the chef, the crates and the plates make their entrance, and holds the input until the chef has landed.</summary>
public sealed class InGamePreStartActor
{
    private Action? onEnd;

    public bool IsPlaying => onEnd is not null;

    public void Enter() => EventBus.Subscribe(OnGameEvent);

    public void Exit() => EventBus.Unsubscribe(OnGameEvent);

    public void Play(Action onEnd)
    {
        PlayerController.instance.TurnOff();
        this.onEnd = onEnd;
        EventBus.Dispatch(GameEventType.ReqInGamePreStartAct_Player);
        EventBus.Dispatch(GameEventType.ReqInGamePreStartAct_Crate);
        EventBus.Dispatch(GameEventType.ReqInGamePreStartAct_Plate);
        EventBus.Dispatch(GameEventType.ReqInGamePreStartAct_Floor);
    }

    private void OnGameEvent(GameEventType e)
    {
        if (e != GameEventType.EndInGamePreStartAct_Player || onEnd is not { } then)
            return;
        onEnd = null;
        PlayerController.instance.TurnOnUnlessCovered();
        then();
    }
}
