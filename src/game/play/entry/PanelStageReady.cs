/*
 * Shows one stage's records, board and current chef, and starts that stage on request. Set stores
 * the day, stage and past-stage flag, fills the widgets and starts the preview; OnClick_Play later
 * reads the same three fields. While enabled, the popup listens for SetPlayerSkill, so a chef
 * changed in the popup behind btnChef shows on the card at once.
 */
namespace Zubel;

/// <summary>Presents a stage before it is played, with a last chance to change the chef.</summary>
public sealed partial class PanelStageReady : PopupBase
{
    private int day;
    private int stageID;
    private bool pastStage;

    private static GameManager Manager => GameManager.instance;

    public override PopupType GetPopupType() => PopupType.stageReady;

    /// <summary>
    /// The close button's visibility doubles as the permission to close, so Set with hideClose
    /// blocks both ways out.
    /// </summary>
    public override bool CanClose() => btnClose.Active;

    public override void Init()
    {
        base.Init();
        preview.Init();
        btnClose.Clicked = Dismiss;
        btnPlay.Clicked = OnClick_Play;
        btnChef.Clicked = () => Manager.OpenPopup(PopupType.inventoryChef);
    }

    public override void Close(bool tween)
    {
        base.Close(tween);
        preview.Clear();
    }

    public void Set(int day, int stageID, bool pastStage = false, bool hideClose = false)
    {
        (this.day, this.stageID, this.pastStage) = (day, stageID, pastStage);
        btnClose.Active = !hideClose;
        lblStageName.Text = $"{Localization.Get("STAGE")} {stageID}";
        lblCrateCount.Text = $"X{TablePuzzle.instance.GetAllCrateCount(day, stageID)}";
        crateImg.PictureName = CrateThumbnailMgr.instance.GetThumbnail(StagePreview.CrateOf(day, stageID));
        lblBestMove.Text = $"{Localization.Get("BEST MOVE")} : {Manager.GetMoveForBestResult(day, stageID)}";
        stars.Set(TableStage.instance.GetStarNum(day, stageID));
        SetSkillInfo();
        preview.Create(day, stageID);
    }

    public void SetWithClose(int day, int stageID) => Set(day, stageID, hideClose: true);

    public void SetPastStage(int day, int stageID) => Set(day, stageID, pastStage: true);

    protected override void OnEnable() => EventBus.Subscribe(OnGameEvent);

    protected override void OnDisable() => EventBus.Unsubscribe(OnGameEvent);

    private void OnGameEvent(GameEventType type)
    {
        if (type == GameEventType.SetPlayerSkill)
            SetSkillInfo();
    }

    private void SetSkillInfo()
    {
        var skill = Manager.GetCurPlayerSkillType();
        skillIcon.Set(skill);
        // Without a skill there is no count to divide, so the gauge is full. Both branches set the
        // style, because the same label is reused when the chef changes.
        if (skill == PlayerSkillType.none)
        {
            (skillGauge.Value, lblSkillCount.Text, lblSkillCount.Style) = (1, "∞", Endless);
        }
        else
        {
            // A count of 3 with a maximum of 5 gives 0.6 and "3/5"; without the cast, integer
            // division would give 0.
            var (count, max) = (UserStorage.GetPlayerSkillCount(skill), PlayerSkillMgr.GetMaxCount(skill));
            (skillGauge.Value, lblSkillCount.Text, lblSkillCount.Style) = ((float)count / max, $"{count}/{max}", Theme.Tag);
        }
        curPlayer.Set();
        lblChefName.Key = $"CHEF_NAME_{UserStorage.CurPlayer:D3}";
    }

    /// <summary>
    /// Announces the click and dismisses the popup before the game is asked to change; pastStage
    /// picks which of the two changes is made.
    /// </summary>
    private void OnClick_Play()
    {
        EventBus.Dispatch(GameEventType.ClickGamePlayButton);
        Dismiss();
        if (pastStage)
            Manager.ChangeToPastGame(day, stageID);
        else
            Manager.ChangeToGame(day, stageID);
    }
}
