/*
 * Draws one square tab and keeps its selection mark right. SetData brings the type that the tab
 * stands for, and the SelectInteriorTypeOfInven event brings the type that is selected. Both end
 * in ShowSelection, which compares the two, so they may arrive in either order.
 */
namespace Zubel;

/// <summary>The tab of one item type.</summary>
public sealed class InteriorTypeListItem : ScrollViewItemBase
{
    public const float Side = 134;

    private Sprite thumbnail = null!;
    private Sprite selectMark = null!;
    private string curSelectedInteriorType = "";

    public Data? realData => (Data?)data;

    public override void SetData(DataBase data)
    {
        base.SetData(data);
        thumbnail.PictureName = $"Interior/Tab/{realData!.interiorType}";
        ShowSelection();
    }

    protected override void Build(Widget root)
    {
        const float Plate = Side - 8;
        var btnSelect = Kit.Tappable(Side, Side,
            Kit.Cell(Plate, Plate),
            selectMark = new Sprite(Theme.Orange.Up, Plate, Plate).PoppingIn(),
            thumbnail = new Sprite("", 88, 88).At(0, 5));
        btnSelect.Sound = "UI_Tab";
        // The tab does not mark itself. The list's handler dispatches the selection event, which
        // comes back through OnGameEvent.
        btnSelect.Clicked = () => realData?.onClick(realData.interiorType);
        root.Add(btnSelect);
    }

    protected override void OnGameEvent(GameEventType e, object param)
    {
        if (e != GameEventType.SelectInteriorTypeOfInven)
            return;
        curSelectedInteriorType = (string)param;
        ShowSelection();
    }

    /// <summary>
    /// Without data the left side is null, which never equals the initial empty string, so the mark
    /// stays hidden.
    /// </summary>
    private void ShowSelection() => selectMark.Active = realData?.interiorType == curSelectedInteriorType;

    public sealed class Data(int dataID, string interiorType, Action<string> onClick) : DataBase(dataID)
    {
        public string interiorType { get; } = interiorType;

        public Action<string> onClick { get; } = onClick;
    }
}
