namespace Zubel;

public sealed partial class TablePuzzle
{
    /// <summary>One of a day's daily puzzles.</summary>
    public sealed class DailyPuzzleInfo(string map, int rotation = 0) : PuzzleInfoBase(map, rotation)
    {
        /// <summary>Its place in the day, from 1.</summary>
        public int DailyIndex { get; init; }

        public override List<int> GetCrateStyles() =>
            instance.GetCrateStyles_Daily(DailyIndex) is [_, ..] saved ? saved : DrawCrateStyles();
    }
}
