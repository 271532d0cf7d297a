/*
 * Builds the board's widgets and keeps those that the panel's logic later switches or fills. Seven
 * single squares and a bonus two columns wide fill a grid of three rows. The receive button and
 * the video offer share one area, since SetButtons never shows both.
 */
namespace Zubel;

public sealed partial class PanelAttendance
{
    private const int Columns = 3;
    private const float CellWidth = 256;
    private const float CellGap = 22;
    private const float CellDelay = 0.05f;

    private Box backDrop = null!;
    private Label lblHint = null!;
    private KitButton btnClose = null!;
    private KitButton btnReceive = null!;
    private AttendanceAdButton btnAd = null!;
    private Node adPrize = null!;
    private Label lblAdCoins = null!;

    protected override void Build(Widget root) => root.Add(
        backDrop = Kit.Veil(),
        Kit.Dialog(width: 940,
            lblHint = Kit.Paragraph(width: 800, height: 130),
            Kit.Grid(Columns, CellGap, elementInfos.Select(BuildCell)),
            Kit.Area(800, 150,
                btnReceive = Kit.Button("ATTENDANCE_RECEIVE", Theme.Green, 460).Pulsing(0.05f),
                btnAd = new AttendanceAdButton { Caption = "ATTENDANCE_VIDEO", Size = new Vector2(500, 136) }.At(-130, 0),
                adPrize = Kit.Counter("Coin", 220, out lblAdCoins).At(280, 0)))
            .Titled("ATTENDANCE_TITLE").ClosedBy(btnClose = Kit.CloseButton()).At(0, 30));

    /// <summary>
    /// Indexes 0 to 6 become days 1 to 7, and index 7 the bonus. Squares pop in one after another,
    /// from 0.1 for the first to 0.45 for the last.
    /// </summary>
    private static Widget BuildCell(Element element, int index) =>
        (index < RegularDays ? element.BuildDay(index + 1) : element.BuildBonus()).PoppingIn(0.1f + index * CellDelay);
}
