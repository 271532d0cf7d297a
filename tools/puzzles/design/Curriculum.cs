namespace Zubel.Puzzles;

/// <summary>How many puzzles there are, how hard each is meant to be and what it pays.</summary>
public static class Curriculum
{
    public const int Days = 33;
    public const int DailyDays = 365;
    public const int DailySetSize = 5;

    private const int SecondDayMoves = 16;
    private const int LastDayMoves = 70;

    // From here on even the breathers have four crates.
    private const int FirstCrowdedDay = 30;

    // Each stage's length in percent of its day's median: three climbs, a breather after the first two.
    private static readonly int[] DayShape = [76, 86, 94, 100, 108, 64, 90, 98, 106, 114, 70, 102, 110, 118, 130];

    private static readonly Brief[] DailySet = [new(2, 14), new(2, 21), new(3, 28), new(3, 37), new(4, 48)];

    private static readonly Reward[] DailyItems = [new(RewardType.Move, 1), new(RewardType.AddFloor, 1)];

    public static int StagesOf(int day) => day == 1 ? FirstDay.Boards.Count : DayShape.Length;

    public static List<(int Day, int Order)> Places(int days, Func<int, int> countOf) =>
        [.. from day in Enumerable.Range(1, days) from order in Enumerable.Range(1, countOf(day)) select (day, order)];

    /// <summary>The brief of a stage of day 2 or later; both numbers count from 1.</summary>
    public static Brief Stage(int day, int order)
    {
        var median = double.Lerp(SecondDayMoves, LastDayMoves, (day - 2.0) / (Days - 2));
        var moves = (int)Math.Round(median * DayShape[order - 1] / 100);

        // Neighbouring stages lean to more and to fewer crates in turn, so that a day does not feel all of a piece.
        var lean = ((day + order) % 3 - 1) * 6;
        var crates = (moves + lean) switch
        {
            < 21 => 2,
            < 42 => 3,
            < 68 => 4,
            _ => 5,
        };
        return new Brief(day >= FirstCrowdedDay ? Math.Max(crates, 4) : crates, moves);
    }

    public static Brief Daily(int day, int order)
    {
        // Every other set takes its second and fourth puzzle with one crate more.
        var brief = DailySet[order - 1];
        return day % 2 == 0 && order % 2 == 0 ? brief with { Crates = brief.Crates + 1 } : brief;
    }

    public static Reward DailyReward(int day, int order) => order switch
    {
        1 => new Reward(RewardType.Coin, 100),
        2 => new Reward(RewardType.Dia, 2),
        3 => new Reward(RewardType.Coin, 300),
        4 => DailyItems[day % DailyItems.Length],
        _ => day % 7 == 0 ? new Reward(RewardType.Hint, 2) : new Reward(RewardType.Dia, 10),
    };
}
