namespace Zubel;

/// <summary>The screen of a day's stage: its number, the stars won on it before, and what the moves so far would earn.</summary>
public sealed partial class PanelGame : PanelGameBase
{
    private static int Day => GlobalData.CurFactoryDay;

    private static int StageID => GlobalData.CurStageID;

    public override PopupType GetPopupType() => PopupType.game;

    public override void Init()
    {
        base.Init();
        tutorialHint.Init();
        tutorialHint.Hide();
        moveStarResult.Init();
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);

        // The very first stage is a lesson, with no way out but to finish it.
        btnPause.Active = !GameManager.instance.IsFirstStageInFirstLevel(Day, StageID);
    }

    protected override void SetResultUI()
    {
        stars.Set(TableStage.instance.GetStarNum(Day, StageID));
        perfectMark.Active = TableStage.instance.IsPerfect(Day, StageID);
        record.Active = stars.StarNum > 0;
    }

    protected override void OnSetGameUI()
    {
        base.OnSetGameUI();
        lblLevel.Text = Localization.Format("QD_0066", StageID);
    }

    protected override void OnChangeTotalMove(int totalMove)
    {
        base.OnChangeTotalMove(totalMove);
        moveStarResult.SetMove(totalMove, GameManager.instance.MinMove);
    }

    protected override void OnGameEvent(GameEventType type, object param)
    {
        base.OnGameEvent(type, param);
        if (type == GameEventType.ChangeTouchDelta)
            ShowTouchDelta((Vector2)param);
    }

    private void ShowTouchDelta(Vector2 delta)
    {
        var dpi = World.Host.Device.Dpi;
        lblTestTouchDelta.Text = FormattableString.Invariant(
            $"x: {delta.X:N2} y: {delta.Y:N2}\nDPI: {dpi}\nW: {Screen.Width / dpi}, H: {Screen.Height / dpi}");
    }
}
