namespace Zubel.Puzzles;

/// <summary>One row of the database: a stage, or a daily puzzle, which has no stars.</summary>
/// <param name="Order">Its place in its day, from 1.</param>
/// <param name="Rotation">The clockwise quarter turns that the game gives the map when it loads it.</param>
public sealed record Level(int Id, int Day, int Order, int MinMove, string Map, int Rotation)
{
    public StarLimits Stars { get; init; }

    public Reward Reward { get; init; } = Reward.None;

    public string Place => $"{Day}-{Order}";

    public static Level Of(int id, int day, int order, Puzzle shown, int rotation) =>
        new(id, day, order, shown.Solution.Length, shown.Turned(-rotation).ToMap(), rotation);

    /// <summary>The puzzle as the player sees it.</summary>
    public Puzzle Shown() => Puzzle.Parse(Map).Turned(Rotation);
}
