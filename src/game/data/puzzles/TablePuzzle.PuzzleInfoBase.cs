using static Zubel.UnitTypeChar;

namespace Zubel;

public sealed partial class TablePuzzle
{
    /// <summary>One puzzle, turned the way it is played. Its grid holds no chef: he starts at <see cref="PlayerPos"/>.</summary>
    public abstract class PuzzleInfoBase
    {
        private readonly string map;
        private char[,] grid;

        /// <param name="map">"columns|rows|cells, row by row|solution|description".</param>
        /// <param name="rotation">Clockwise quarter turns.</param>
        protected PuzzleInfoBase(string map, int rotation)
        {
            if (map.Split('|') is not [var cols, var rows, var cells, var solution, var desc, ..])
                throw new FormatException($"The map \"{map}\" has fewer than five fields.");
            this.map = map;
            grid = new char[StoredText.ToInt(rows), StoredText.ToInt(cols)];
            Solution = solution.ToUpperInvariant();
            Desc = desc;
            Fill(cells);
            for (var turn = 0; turn < rotation; turn++)
                TurnClockwise();
        }

        public int MinMove { get; init; }

        /// <summary>0 when the stage has no reward.</summary>
        public int RewardNum { get; init; }

        public PuzzleRewardType RewardType { get; init; }

        public int Rows => grid.GetLength(0);

        public int Cols => grid.GetLength(1);

        public Vec2 PlayerPos { get; private set; }

        /// <summary>One of the letters U, R, D and L for each move.</summary>
        public string Solution { get; private set; }

        public string Desc { get; }

        /// <summary>A fresh copy of the cells, by row and then column.</summary>
        public char[,] Grid => (char[,])grid.Clone();

        /// <summary>The map text as it is stored.</summary>
        public string GetPuzzle() => map;

        public int GetGoalCount() => GetPuzzleObjectCount(GOAL, CRATE_ON_GOAL);

        public int GetAllCrateCount() => GetPuzzleObjectCount(CRATE, CRATE_ON_GOAL);

        public int GetCrateOnGoalCount() => GetPuzzleObjectCount(CRATE_ON_GOAL);

        public int GetPuzzleObjectCount(params IReadOnlyList<char> kinds) => grid.Cast<char>().Count(kinds.Has);

        /// <summary>The style of each crate.</summary>
        public abstract List<int> GetCrateStyles();

        /// <summary>One of the player's styles, drawn anew, for all the crates.</summary>
        public List<int> DrawCrateStyles() =>
            [.. Enumerable.Repeat(CrateManager.instance.GetInGameCrateID(), GetAllCrateCount())];

        private static char TurnClockwise(char move) => move switch
        {
            'U' => 'R',
            'R' => 'D',
            'D' => 'L',
            'L' => 'U',
            _ => ' ',
        };

        private void Fill(string cells)
        {
            if (cells.Length < grid.Length)
                throw new FormatException($"The map \"{map}\" has too few cells.");
            for (var i = 0; i < grid.Length; i++)
            {
                var (row, col) = Math.DivRem(i, Cols);
                grid[row, col] = cells[i] switch
                {
                    PLAYER => FLOOR,
                    PLAYER_ON_GOAL => GOAL,
                    var cell => cell,
                };
                if (cells[i] is PLAYER or PLAYER_ON_GOAL)
                    PlayerPos = new Vec2(col, row);
            }
        }

        private void TurnClockwise()
        {
            var turned = new char[Cols, Rows];
            for (var row = 0; row < Rows; row++)
            {
                for (var col = 0; col < Cols; col++)
                    turned[col, Rows - 1 - row] = grid[row, col];
            }
            PlayerPos = new Vec2(Rows - 1 - PlayerPos.y, PlayerPos.x);
            Solution = string.Concat(Solution.Select(TurnClockwise));
            grid = turned;
        }
    }
}
