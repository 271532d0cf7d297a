namespace Zubel;

/// <summary>One of the screens of the main scene. All exist at once, and one is shown.</summary>
/// <param name="rootPopupType">The popup that is the screen's main panel.</param>
public abstract class SceneBase(PopupType rootPopupType = PopupType.none) : Component
{
    public abstract SceneType GetSceneType();

    /// <summary>The picture over the whole screen behind everything else on it, or empty for none.</summary>
    public virtual string Backdrop => "";

    public virtual void Init() => AdsManager.instance.FetchAll();

    public virtual void Show() => Node.Active = true;

    public virtual void Hide() => Node.Active = false;

    public virtual void Enter(Data? data)
    {
        World.Host.Device.KeepScreenAwake = false;
        EventBus.Subscribe(OnGameEvent);
        if (rootPopupType != PopupType.none)
            GameManager.instance.OpenPopup(rootPopupType);
        EventBus.Dispatch(GameEventType.ChangeScene, GetSceneType());
    }

    public virtual void Exit()
    {
        EventBus.Unsubscribe(OnGameEvent);
        GameManager.instance.ClosePopupWithoutTween(rootPopupType);
    }

    protected virtual void OnGameEvent(GameEventType e) { }

    /// <summary>What a screen is told as it is entered.</summary>
    public abstract class Data;
}
