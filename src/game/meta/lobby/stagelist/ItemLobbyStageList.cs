/*
 * Shows a stage's number and either its stars or a lock. SetData fills the card, and a click only
 * sends the stage's id over the EventBus, with a different event for a locked stage; the list
 * decides what follows.
 */
namespace Zubel;

/// <summary>One stage's card in the <see cref="LobbyStageList"/>.</summary>
public sealed class ItemLobbyStageList : ScrollViewItemBase
{
    private PushButton pivot = null!;
    private Node on = null!;
    private Node off = null!;
    private StageStar stars = null!;
    private Label lblStageNum = null!;

    public bool isLock { get; private set; }

    public override void SetData(DataBase data)
    {
        base.SetData(data);
        // The cast requires this class's own Data, as only that carries the day.
        var (day, stageID) = (((Data)data).day, data.dataID);
        isLock = TableStage.instance.IsLocked(day, stageID);
        (on.Active, off.Active) = (!isLock, isLock);
        lblStageNum.Text = Kit.Number(stageID);
        stars.Set(TableStage.instance.GetStarNum(day, stageID));
    }

    public override Node GetScaleTarget() => pivot;

    protected override void Build(Widget root)
    {
        // The stars belong to the open face and vanish with it, while the number lies over both
        // faces and shows either way.
        root.Add(pivot = Kit.Tappable(230, 270,
            on = Kit.Cell(230, 270, stars = new StageStar().At(0, -64)),
            off = new Sprite("UI/CellLocked", 230, 270).Add(Kit.Icon("Lock", 76).At(0, -64)),
            lblStageNum = Kit.Label(Theme.Title, 200).At(0, 44)));
        // Reads the lock and the id at the click, so the handler still fits after SetData gives
        // the card another stage.
        pivot.Clicked = () => EventBus.Dispatch(
            isLock ? GameEventType.Game_ClickLockedItemLobbyStageList : GameEventType.Game_ClickItemLobbyStageList, GetDataID());
    }

    /// <summary>A stage, by its id.</summary>
    public sealed class Data(int day, int stageID) : DataBase(stageID)
    {
        public int day { get; } = day;
    }
}
