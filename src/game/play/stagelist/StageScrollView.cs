/*
 * Cuts the current day's stage ids into rows and hands them to the base class, with CreateItem
 * supplying the row views.
 */
namespace Zubel;

/// <summary>The stages of the present day, five to a row.</summary>
public sealed class StageScrollView(float height) : ScrollViewBase(Width, height, RowHeight)
{
    public const int STAGE_COUNT_PER_VIEW = 5;

    private const float Width = 960;
    private const int RowHeight = 220;

    public void SetDatas() => SetDataList(GetDatas());

    protected override ScrollViewItemBase CreateItem() => new StageScrollViewItem();

    private static IEnumerable<StageScrollViewItem.Data> GetDatas()
    {
        var (puzzles, day) = (TablePuzzle.instance, GlobalData.CurFactoryDay);
        // A start of 11 and a count of 12 give rows 11–15, 16–20 and 21–22.
        return Enumerable.Range(puzzles.GetStartStageId(day), puzzles.GetPuzzelCount(day))
            .Chunk(STAGE_COUNT_PER_VIEW)
            .Select(ids => new StageScrollViewItem.Data(ids[0], ids[^1]));
    }
}
