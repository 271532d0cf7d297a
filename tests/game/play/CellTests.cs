/*
 * Checks the value types of the board: cell and direction types turn into level letters and back,
 * and vectors round, hash, print, copy and compare by their numbers.
 */
namespace Zubel.Tests;

public sealed class CellTests
{
    [Fact]
    public void CellsAndDirectionsKeepTheLettersOfTheLevelText()
    {
        Assert.All(Enum.GetValues<UnitType>(), type => Assert.Equal(type, type.ToChar().ToUnitType()));
        Assert.All([UnitTypeChar.COIN, UnitTypeChar.GEM], pickup => Assert.Throws<KeyNotFoundException>(() => pickup.ToUnitType()));

        DirectionType[] steps = [DirectionType.U, DirectionType.R, DirectionType.D, DirectionType.L];
        Assert.Equal("URDLJ", string.Concat(steps.Append(DirectionType.Jump).Select(direction => direction.ToChar())));
        Assert.All(steps, direction => Assert.Equal(-direction.ToVector(), direction.ToOpposite().ToVector()));
        // The board's y grows downward, so up is minus one.
        Assert.Equal(new Vec2(0, -1), DirectionType.U.ToVector());
        Assert.Throws<KeyNotFoundException>(() => DirectionType.Jump.ToVector());
    }

    [Fact]
    public void VectorsRoundOrTruncateAndPrintAsPairs()
    {
        // The constructor rounds halves to the even number, 2.5 to 2 and 3.5 to 4, while the cast
        // below cuts towards zero, so -1.9 becomes -1.
        Assert.Equal((new Vec2(2, 0), new Vec2(4, 2)), (new Vec2(new Vector2(2.5f, -0.5f)), new Vec2(new Vector3(3.5f, 1.5f, 9))));
        Assert.Equal(new Vec2(3, -1), (Vec2)new Vector2(3.9f, -1.9f));
        Assert.Equal((64, 1, "(1, -2)"), (new Vec2(1, 0).GetHashCode(), new Vec2(0, 1).GetHashCode(), new Vec2(1, -2).ToString()));

        var cell = new Vec2(1, 2);
        var copy = ((ICloneable)cell).Clone();
        cell[Vec2.Y_INDEX] = 5;
        Assert.Equal((new Vec2(1, 5), new Vec2(1, 2)), (cell, (Vec2)copy));
        Assert.Equal("Invalid Vec2 index!", Assert.Throws<IndexOutOfRangeException>(() => cell[2]).Message);
        // The cast boxes a tuple, not a Vec2, so equal numbers are not enough.
        Assert.False(cell.Equals((object)(1, 5)));
    }
}
