/*
 * Fills the shared result panel with a daily puzzle's data and decides which ways out it offers.
 * Set stores the index and the close callback, refreshes the progress and hands the rest to the
 * base class, whose overridden hooks read that state. The close cross, the exit button and going
 * back without next all end in OnClick_Close.
 */
namespace Zubel;

/// <summary>The result of a daily puzzle, with the way to the next one for as long as the day's set has one.</summary>
public sealed partial class PanelClearDailyPuzzle : PanelClearBase
{
    private const string OpeningClip = "AniPanelClearDailyAni";

    private int puzzleIndex;
    private Action? onClickClose;

    public override PopupType GetPopupType() => PopupType.clearDailyPuzzle;

    public override void Init()
    {
        base.Init();
        btnClose.Clicked = btnExit.Clicked = OnClick_Close;
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        // OnCloseActStart switches the backdrop off, so each opening has to switch it on again.
        backDrop.Active = true;
    }

    /// <param name="puzzleIndex">The cleared puzzle's place in the set, from 0.</param>
    public void Set(
        int totalMove, int puzzleIndex, GameClearResult result, Action onOpeningActEnd, Action onClickNext, Action onClickClose)
    {
        (this.puzzleIndex, this.onClickClose) = (puzzleIndex, onClickClose);
        progress.Set();
        // Comes last, because GetCrateNum reads puzzleIndex and SetButtonsActive reads the
        // progress.
        Set(totalMove, result, onOpeningActEnd, onClickNext);
    }

    protected override int GetCrateNum() =>
        TablePuzzle.instance.GetDailyPuzzle(UserStorage.CurDailyDay, puzzleIndex).GetAllCrateCount();

    protected override string GetAniName() => OpeningClip;

    protected override bool IsNextLocked() => !UserStorage.DailyPuzzleOpen;

    protected override void OnBackWithoutNext() => OnClick_Close();

    protected override void SetButtonsActive(bool enabled)
    {
        base.SetButtonsActive(enabled);
        // Exactly one of exit and cross is active: while buttons are disabled or puzzles remain,
        // it is the cross.
        allClearDesc.Active = btnExit.Active = enabled && progress.IsAllClear();
        btnClose.Active = !btnExit.Active;
    }

    protected override void OnGameEvent(GameEventType type, object param)
    {
        base.OnGameEvent(type, param);
        if (type == GameEventType.CreateBoard)
            Dismiss();
    }

    protected override Vector2 GetCloseActMoveTargetPos() => DailyPuzzleButton.FindPosition();

    protected override void OnCloseActStart() => backDrop.Active = false;

    /// <summary>
    /// The close mode is set before the callback, so that it is in place if the callback dismisses
    /// the panel.
    /// </summary>
    private void OnClick_Close() => Manager.HandleInterstitial(() =>
    {
        SetCloseActMode(CloseTweenMode.curve);
        onClickClose?.Invoke();
    });
}
