/*
 * Checks a scrolling list that shows 50 items with four buttons. WrapContent moves the buttons
 * round and gives each the number of its item as a name, which a click writes to Calls. Taps
 * therefore tell which items are really on screen, while view.Offset tells how far the list has
 * moved.
 */
using Zubel.Engine;

namespace Zubel.Tests;

public sealed class ScrollTests : EngineTest
{
    private const int Items = 50;
    private const int ItemSize = 400;

    private readonly ScrollView view;
    private readonly List<PushButton> cells;

    public ScrollTests()
    {
        view = Rig.Add(new ScrollView(600, 1000));
        // Four are enough: a view of 1000 can touch four items of 400 at most, as in 100 + 400 +
        // 400 + 100.
        cells = [.. Enumerable.Range(0, 4).Select(_ => new PushButton(600, ItemSize))];
        cells.ForEach(cell => cell.Clicked = () => Calls.Add(cell.Name));
        view.Content.Add(cells);
        new WrapContent(view, ItemSize, (cell, item) => cells[cell].Name = $"{item}").Reset(cells, Items);
    }

    [Fact]
    public void AFlickFromAButtonGlidesOnAndClicksNothing()
    {
        Rig.Drag(Vector2.Zero, new Vector2(0, 300));
        Assert.InRange(view.Offset, 300, 350);
        Rig.Wait(3);
        Assert.InRange(view.Offset, 550, 800);
        Assert.All(cells, cell => Assert.NotEqual(ButtonState.Pressed, cell.State));
        AssertCalls("");
    }

    [Fact]
    public void AListThatIsHeldStillBeforeTheReleaseStaysPut()
    {
        Rig.PointerDown(Vector2.Zero);
        Rig.PointerMove(new Vector2(0, 300), 0.1f);
        // The finger rests before it lifts, so the speed of the move is gone and no glide follows.
        Rig.Wait(0.3f);
        Rig.PointerUp();
        Rig.Wait(1);
        Assert.Equal(300, view.Offset, 1f);
    }

    /// <summary>
    /// The list is 50 * 400 = 20000 long and the view 1000, so the far end is at 19000. The second
    /// case starts 100 short of it and drags past.
    /// </summary>
    [Theory]
    [InlineData(0, -400, 0)]
    [InlineData(18900, 400, Items * ItemSize - 1000)]
    public void DraggedPastAnEndItSpringsBack(float start, float drag, float end)
    {
        view.JumpTo(start);
        Rig.Drag(Vector2.Zero, new Vector2(0, drag));
        Assert.NotEqual(end, view.Offset);
        Rig.Wait(2);
        Assert.Equal(end, view.Offset);
    }

    [Fact]
    public void WhereverTheWheelLeavesItTheCellsShowTheRightItems()
    {
        // The taps lie just inside the top and bottom edges. At the far end they hit 19001 / 400,
        // item 47, and 19999 / 400, item 49. The turns of 500 would run past both ends.
        foreach (var notches in new[] { -1, -30, 7, -500, 500 })
        {
            Rig.Wheel(Vector2.Zero, notches);
            Rig.Wait(1.5f);
            Rig.Tap(new Vector2(0, 499));
            Rig.Tap(new Vector2(0, -499));
        }
        AssertCalls("0 2 13 16 10 13 47 49 0 2");
    }

    [Fact]
    public void ACentringListRestsOnAnItemAndANotchBringsTheNext()
    {
        new CenterOnChild(view, ItemSize).Centered += item => Calls.Add($"{item}");
        // After 450 the middle of the view is at 950, inside item 2 (800 to 1200), which then
        // settles with its centre in the middle.
        Rig.Drag(Vector2.Zero, new Vector2(0, 450), seconds: 2);
        Rig.Wait(2);
        Rig.Wheel(Vector2.Zero, -1);
        Rig.Wait(2);
        AssertCalls("2 3");
        Assert.Equal(0, Rig.Find<PushButton>("3").ScreenPosition.Y, 0.01f);
    }
}
