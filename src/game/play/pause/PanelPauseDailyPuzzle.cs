namespace Zubel;

/// <summary>The pause of a daily puzzle. On leaving it flies to the lobby's button, to show where the puzzle waits.</summary>
public sealed class PanelPauseDailyPuzzle : PanelPauseBase
{
    public override PopupType GetPopupType() => PopupType.pauseDailyPuzzle;

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        backDrop.Active = true;
    }

    protected override Vector2 GetCloseActMoveTargetPos() => DailyPuzzleButton.FindPosition();

    protected override void OnCloseActStart() => backDrop.Active = false;

    protected override void OnClick_Exit()
    {
        SetCloseActMode(CloseTweenMode.curve);
        base.OnClick_Exit();
    }
}
