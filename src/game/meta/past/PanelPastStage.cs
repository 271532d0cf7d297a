/*
 * Everything passes through Set, which shows one day: its title, its stars, the state of the
 * paging buttons and the stages. Open starts at the current day, and the buttons call Set with a
 * neighbouring day or today's. While enabled, the page listens for the play click and closes on
 * it.
 */
namespace Zubel;

/// <summary>The days reached so far, a page to a day, for playing stages again.</summary>
public sealed partial class PanelPastStage : PopupBase
{
    private int day;

    private static int LastDay => UserStorage.AllStageOpen ? TablePuzzle.instance.GetMaxDay() : UserStorage.FactoryDay;

    public override PopupType GetPopupType() => PopupType.pastStage;

    public override void Init()
    {
        base.Init();
        btnClose.Clicked = Dismiss;
        // No range check is needed here, since Set shows this button only above day 1, and the
        // next one only below LastDay.
        btnPrev.Clicked = () => Set(day - 1);
        btnNext.Clicked = () => Set(day + 1);
        btnToday.Clicked = () => Set(UserStorage.FactoryDay);
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        Set(GlobalData.CurFactoryDay);
    }

    public void Set(int day)
    {
        this.day = day;
        var records = TableStage.instance;
        lblDay.Text = Localization.Format("QD_0040", day);
        lblTotalStars.Text = $"{records.GetTotalMyStarNum(day)} / {records.GetTotalStarNum(day)}";
        btnPrev.Active = day > 1;
        btnNext.Active = day < LastDay;
        btnToday.IsEnabled = day != UserStorage.FactoryDay;

        var stages = records.GetStageDatas(day);
        // With 9 stages, buttons 0 to 8 are filled and 9 to 14 are hidden.
        for (var i = 0; i < pastStages.Length; i++)
        {
            pastStages[i].Node.Active = i < stages.Count;
            if (i < stages.Count)
                pastStages[i].Set(day, stages[i]);
        }
        dealing.Restart(DealClip);
    }

    protected override void OnEnable() => EventBus.Subscribe(OnGameEvent);

    protected override void OnDisable() => EventBus.Unsubscribe(OnGameEvent);

    private void OnGameEvent(GameEventType type)
    {
        if (type == GameEventType.ClickGamePlayButton)
            Dismiss();
    }
}
