namespace Zubel;

/// <summary>A popup that shows one of its tutorial steps at a time, and listens to the bus while it is open.</summary>
public abstract class PanelTutorialBase : PopupBase
{
    protected abstract TutorialBase[] Steps { get; }

    public override bool CanClose() => false;

    public override void Init()
    {
        base.Init();
        foreach (var step in Steps)
            step.Init();
    }

    protected void ShowOnly(TutorialBase? shown)
    {
        foreach (var step in Steps)
            step.Hide();
        shown?.Show();
    }

    protected abstract void OnGameEvent_NoParam(GameEventType e);

    // The back key cannot close a tutorial, so it must never outlive the screen that it explains.
    protected virtual void OnGameEvent(GameEventType e, object param)
    {
        if (e == GameEventType.ChangeScene)
            Dismiss();
    }

    protected override void Build(Widget root) => root.Add(Steps.Select(step => step.Built().Node.Inactive()));

    protected override void OnEnable()
    {
        EventBus.Subscribe(OnGameEvent_NoParam);
        EventBus.Subscribe(OnGameEvent);
    }

    protected override void OnDisable()
    {
        EventBus.Unsubscribe(OnGameEvent_NoParam);
        EventBus.Unsubscribe(OnGameEvent);
    }
}
