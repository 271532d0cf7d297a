using System.Globalization;

namespace Zubel;

public sealed partial class Customer
{
    /// <summary>Who sits at a place, and the stage that they have ordered.</summary>
    public sealed record Data(int CustomerID, int Day, int StageID)
    {
        /// <summary>The looks are numbered from 1.</summary>
        public const int LookCount = 15;

        public bool IsServed => TableStage.instance.IsCleared(Day, StageID);

        /// <summary>Reads "look,day,stage"; none for any other text, or for a look or a stage that does not exist.</summary>
        public static Data? Parse(string text) =>
            Array.ConvertAll(text.Split(','), Number) is [>= 1 and <= LookCount and var look, var day, var stage]
            && TableStage.instance.GetStageData(day, stage) is not null
                ? new Data(look, day, stage)
                : null;

        public override string ToString() => StoredText.Of([CustomerID, Day, StageID]);

        private static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }
}
