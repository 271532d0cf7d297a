namespace Zubel;

public sealed partial class TablePuzzle
{
    /// <summary>The puzzle of a normal stage.</summary>
    public sealed class PuzzleInfo(string map, int rotation = 0) : PuzzleInfoBase(map, rotation)
    {
        public int Day { get; init; }
        public int StageID { get; init; }
        public int Order { get; init; }
        public int MoveStar1 { get; init; }
        public int MoveStar2 { get; init; }

        /// <summary>The best-move target, which earns three stars.</summary>
        public int MoveStar3 { get; init; }

        // A stage gets its styles as it is unlocked, so one entered without that has none.
        public override List<int> GetCrateStyles() =>
            !UserStorage.AllStageOpen && TableStage.instance.GetCrateIDs(Day, StageID) is [_, ..] saved
                ? saved
                : DrawCrateStyles();
    }
}
