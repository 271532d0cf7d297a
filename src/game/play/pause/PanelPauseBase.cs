/*
 * Runs the pause from opening to closing. Init wires the buttons and switches, Open subscribes to
 * the bus and reads the stored settings, and Close unsubscribes. Set supplies what exit and replay
 * do; until it is called, those two callbacks are null and are skipped. The switches write to
 * storage as soon as they are clicked, so closing has nothing to save.
 */
namespace Zubel;

/// <summary>A break in a stage: go on, start again or leave, and the switches for music, sound and vibration.</summary>
public abstract partial class PanelPauseBase : PopupBase
{
    private Action? onClickExit;
    private Action? onClickReplay;

    public override void Init()
    {
        base.Init();
        btnExit.Clicked = OnClick_Exit;
        btnReplay.Clicked = OnClick_Replay;
        btnResume.Clicked = Dismiss;
        toggleBgm.onClick = on => UserStorage.Bgm = on;
        toggleSfx.onClick = on => UserStorage.SFX = on;
        toggleVibration.onClick = on => UserStorage.TapTic = on;
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        EventBus.Subscribe(OnGameEvent);
        (toggleBgm.On, toggleSfx.On, toggleVibration.On) = (UserStorage.Bgm, UserStorage.SFX, UserStorage.TapTic);
        chef.Set();
        crossPromotion.Init(true);
        EventBus.Dispatch(GameEventType.OpenPause);
    }

    public override void Close(bool tween)
    {
        base.Close(tween);
        crossPromotion.Hide();
        EventBus.Unsubscribe(OnGameEvent);
    }

    public void Set(Action onClickExit, Action onClickReplay) =>
        (this.onClickExit, this.onClickReplay) = (onClickExit, onClickReplay);

    /// <summary>The popup stays until the lobby is there.</summary>
    protected virtual void OnClick_Exit() => onClickExit?.Invoke();

    /// <summary>
    /// This is how an exit ends: the click leaves the popup open, and the change to the title scene
    /// dismisses it.
    /// </summary>
    private void OnGameEvent(GameEventType type, object param)
    {
        if (type == GameEventType.ChangeScene && param is SceneType.title)
            Dismiss();
    }

    private void OnClick_Replay()
    {
        EventBus.Dispatch(GameEventType.Game_ClickReplay);
        // The popup is dismissed before the callback, so the replay starts with the pause already
        // on its way out.
        Dismiss();
        onClickReplay?.Invoke();
    }
}
