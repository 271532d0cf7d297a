/*
 * Keeps the card in focus and the chosen stage, GlobalData.CurStageID, in step. Focusing an open
 * stage chooses it, while a locked one leaves the choice as it was. Clicking a card centres it,
 * and clicking the open card already in focus leads on to the stage popup, as does the play
 * button.
 */
namespace Zubel;

/// <summary>The day's stages as a row of cards to leaf through. The lobby offers them through its guests instead.</summary>
public sealed class LobbyStageList : ScrollViewBase
{
    private const int CardPitch = 300;

    private KitButton btnPlay = null!;
    /// <summary>
    /// Stays -1 until a card first comes into focus; OnClickPlay checks for that.
    /// </summary>
    private int curFocusDataID = -1;

    public LobbyStageList()
        : base(Screen.Width, 400, CardPitch, Axis.Horizontal) =>
        (centersOnChild, hasScrollbar, distLimit, scaleMax) = (true, false, CardPitch, 0.25f);

    public override void Init()
    {
        onFocusItem = OnFocusItem;
        btnPlay.Clicked = OnClickPlay;
        Init(GetItemDataList(), dataIndexForCenterOn: 0, itemScaleAct: true);
    }

    /// <summary>
    /// Centring waits for the callback, because the chosen stage's card has to be in the new list.
    /// </summary>
    public void Set() => SetDataList(GetItemDataList(), () => CenterOnDirectly(GlobalData.CurStageID));

    protected override ScrollViewItemBase CreateItem() => new ItemLobbyStageList();

    protected override void Build(Widget root)
    {
        base.Build(root);
        root.Add(btnPlay = Kit.IconButton("Play", Theme.Green).At(0, -290));
    }

    protected override void OnGameEvent(GameEventType e, object param)
    {
        // A locked card sends the other event, so it is only centred, even when it already has the
        // focus.
        if (e == GameEventType.Game_ClickItemLobbyStageList && (int)param == curFocusDataID)
            OpenStageReady();
        else if (e is GameEventType.Game_ClickItemLobbyStageList or GameEventType.Game_ClickLockedItemLobbyStageList)
            CenterOn((int)param);
    }

    private static IEnumerable<ItemLobbyStageList.Data> GetItemDataList() => TableStage.instance
        .GetStageDatas(GlobalData.CurFactoryDay)
        .Select(stage => new ItemLobbyStageList.Data(GlobalData.CurFactoryDay, stage.StageID));

    private static void OpenStageReady() =>
        GameManager.instance.OpenPopup<PanelStageReady>(PopupType.stageReady)
            ?.Set(GlobalData.CurFactoryDay, GlobalData.CurStageID);

    private void OnFocusItem(ScrollViewItemBase item)
    {
        curFocusDataID = item.GetDataID();
        if (item is ItemLobbyStageList { isLock: false })
            GlobalData.CurStageID = curFocusDataID;
    }

    private void OnClickPlay()
    {
        var (stages, day) = (TableStage.instance, GlobalData.CurFactoryDay);
        // With a locked card in focus, play falls back to the stage after the cleared ones: a
        // start id of 11 and 3 cleared stages give 14.
        if (curFocusDataID >= 0 && stages.IsLocked(day, curFocusDataID))
            GlobalData.CurStageID = TablePuzzle.instance.GetStartStageId(day) + stages.GetClearedStageNum(day);
        OpenStageReady();
    }
}
