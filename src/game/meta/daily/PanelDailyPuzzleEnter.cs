namespace Zubel;

/// <summary>Shows today's set and starts its next puzzle.</summary>
public sealed partial class PanelDailyPuzzleEnter : PopupBase
{
    public override PopupType GetPopupType() => PopupType.dailyPuzzleEnter;

    public override void Init()
    {
        base.Init();
        btnClose.Clicked = OnClick_Close;
        btnStart.Clicked = OnClick_Start;
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        backDrop.Active = true;
        UserStorage.DailyPuzzleEnter = true;
        progress.Set();
    }

    protected override void OnCloseActStart() => backDrop.Active = false;

    protected override Vector2 GetCloseActMoveTargetPos() => DailyPuzzleButton.FindPosition();

    private void OnClick_Close()
    {
        SetCloseActMode(CloseTweenMode.curve);
        Dismiss();
    }

    private void OnClick_Start()
    {
        GameManager.instance.ChangeToDailyPuzzle();
        Dismiss();
    }
}
