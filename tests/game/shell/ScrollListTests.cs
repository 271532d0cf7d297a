/*
 * Checks the scroll list, which shows a long list of entries with a few cells that it uses again
 * and again. Show builds a NumberList and fills it, each Cell writes its entry's id into a label,
 * and ShownIds reads those labels back, so the tests see what is on screen and not what the list
 * holds.
 */
using Tavro;
using Zubel.Engine;
using Zubel.Playtest;
using DataBase = Zubel.ScrollViewItemBase.DataBase;

namespace Zubel.Tests;

public sealed class ScrollListTests : IDisposable
{
    private readonly Rig rig = Rig.Empty();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AFewCellsShowALongListToItsEnd()
    {
        var list = Show(new NumberList(), 500);
        for (var turn = 0; turn < 10; turn++)
            rig.Wheel(Vector2.Zero, -30);
        rig.Wait(2);
        // Ids run from 0 to 499 and four rows fit, so the end shows the last four. Eight cells are
        // enough for 500 entries.
        Assert.Equal([496, 497, 498, 499], ShownIds());
        Assert.Equal(8, list.Node.FindAll<Cell>(includeInactive: true).Count());
        Assert.Equal(1, rig.Find<ScrollBar>().Value);
    }

    [Fact]
    public void ShrinkingKeepsThePlaceAsFarAsItCanAndSurplusCellsStopListening()
    {
        var list = Show(new NumberList(), 50);
        list.SortToShowPerfectly(30);
        list.RemoveData(0);
        // With entry 0 gone, ids 28 to 31 stand at places 27 to 30.
        Assert.Equal([28, 29, 30, 31], ShownIds());
        list.SetDataList(Entries(10));
        // Ten entries do not reach that far down, so the list stops at its last four.
        Assert.Equal([6, 7, 8, 9], ShownIds());

        list.SetDataList(Entries(4));
        EventBus.Dispatch(GameEventType.ChangeUserLevel);
        // Eight cells were in use before, but four entries remain, and a surplus cell must not
        // hear the event.
        Assert.Equal(4, list.Node.FindAll<Cell>(includeInactive: true).Sum(cell => cell.Heard));
        Assert.Equal(0, rig.Find<ScrollBar>().Value);

        list.SetDataList(Entries(20));
        Assert.Equal(Enumerable.Range(0, 8), list.itemList.Select(cell => cell.WrapIndex));
    }

    [Fact]
    public void ACentringListReportsTheEntryInTheMiddleAndStopsAtItsEnds()
    {
        var focused = new List<int>();
        var list = Show(new NumberList(centring: true) { onFocusItem = cell => focused.Add(cell.GetDataID()) }, 12);
        foreach (var move in new[] { () => list.CenterOnDirectly(10), list.CenterOnNext, list.CenterOnNext, list.CenterOnPrev })
        {
            move();
            rig.Wait(1);
        }
        // Entry 11 is the last of twelve, so the second step forward changes nothing and reports
        // nothing.
        Assert.Equal([10, 11, 10], focused);
    }

    private static IEnumerable<DataBase> Entries(int count) => Enumerable.Range(0, count).Select(id => new DataBase(id));

    private NumberList Show(NumberList list, int count)
    {
        // The list must be built and initialised before it gets its data, and the frame at the end
        // lets the cells be drawn before they are read.
        rig.Add(list.Built().Node);
        list.Init();
        list.SetDataList(Entries(count));
        rig.Frames();
        return list;
    }

    /// <summary>
    /// Each text in the rig is parsed as a number, so nothing but the list may write text there.
    /// Sorting makes the result independent of the order of the cells.
    /// </summary>
    private List<int> ShownIds() => [.. rig.Texts().Select(int.Parse).Order()];

    private sealed class NumberList : ScrollViewBase
    {
        public NumberList(bool centring = false)
            : base(300, 400, 100) => centersOnChild = centring;

        protected override ScrollViewItemBase CreateItem() => new Cell();
    }

    private sealed class Cell : ScrollViewItemBase
    {
        private readonly Label label = Kit.Label(Theme.Heading, 200, 80);

        public int Heard { get; private set; }

        public override void SetData(DataBase data)
        {
            base.SetData(data);
            label.Text = $"{data.dataID}";
        }

        protected override void Build(Widget root) => root.Add(label);

        protected override void OnGameEventNoParam(GameEventType e) => Heard++;
    }
}
