using System.Globalization;

namespace Zubel;

public sealed partial class TableStage
{
    /// <summary>What the player has done in one stage. A new entry is locked and nothing else.</summary>
    public sealed class StageData(string key, int stageID)
    {
        private List<int> crateIDs = [];

        public string key { get; } = key;
        public int StageID { get; } = stageID;
        public bool cleared { get; set; }
        public bool locked { get; set; } = true;
        public int starNum { get; set; }
        public bool Perfect { get; set; }
        public bool Played { get; private set; }

        /// <summary>The fewest moves of a clear; 0 before the first.</summary>
        public int bestMove { get; set; }

        /// <summary>The plate shown with the stage: the user level at its last normal clear.</summary>
        public int plateID { get; set; }

        /// <summary>
        /// Reads "cleared|locked|stars|best moves|perfect|plate|crate styles|played"; none when it is no such record. Older
        /// records end after the fourth field or later, and are perfect when they met the best-move target.
        /// </summary>
        public static StageData? Parse(string key, int stageID, string record, int minMove)
        {
            var fields = record.Split('|');
            int Number(int position) => StoredText.ToInt(fields[position]);
            try
            {
                return fields.Length < 4 ? null : new StageData(key, stageID)
                {
                    cleared = Number(0) == 1,
                    locked = Number(1) == 1,
                    starNum = Number(2),
                    bestMove = Number(3),
                    Perfect = fields.Length > 4 ? Number(4) != 0 : Number(3) > 0 && Number(3) <= minMove,
                    plateID = fields.Length > 5 ? Number(5) : 0,
                    crateIDs = fields.Length > 6 ? StoredText.ToInts(fields[6]) : [],
                    Played = fields.Length > 7 && Number(7) == 1,
                };
            }
            catch (Exception error) when (error is FormatException or OverflowException)
            {
                return null;
            }
        }

        public string ConvertString() => string.Create(
            CultureInfo.InvariantCulture,
            $"{Bit(cleared)}|{Bit(locked)}|{starNum}|{bestMove}|"
                + $"{Bit(Perfect)}|{plateID}|{StoredText.Of(crateIDs)}|{Bit(Played)}");

        public List<int> GetCrateIDs() => [.. crateIDs];

        public void SetCrateIDs(IEnumerable<int> ids) => crateIDs = [.. ids];

        public void SetPlayed() => Played = true;

        private static int Bit(bool flag) => flag ? 1 : 0;
    }
}
