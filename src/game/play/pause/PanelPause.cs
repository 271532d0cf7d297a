/*
 * Runs the base's exit callback first, and only then announces the exit on the bus.
 */
namespace Zubel;

/// <summary>The pause of a day's stage.</summary>
public sealed class PanelPause : PanelPauseBase
{
    public override PopupType GetPopupType() => PopupType.pause;

    protected override void OnClick_Exit()
    {
        base.OnClick_Exit();
        EventBus.Dispatch(GameEventType.GotoStageSelectFromPause);
    }
}
