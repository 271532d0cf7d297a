namespace Zubel.Puzzles;

/// <summary>What clearing a puzzle pays besides its crates.</summary>
public readonly record struct Reward(RewardType Type, int Count)
{
    public static readonly Reward None = new(RewardType.Coin, 0);

    /// <summary>The worth in gems: items at their shop price, coins at about what a pack gives a young restaurant.</summary>
    public double Gems => Count * Type switch
    {
        RewardType.Coin => 0.01,
        RewardType.Dia => 1,
        RewardType.AddFloor or RewardType.Move => 5,
        RewardType.Hint => 10,
        _ => 0,
    };
}
