namespace Zubel.Puzzles;

/// <summary>The kinds of reward, numbered as the game reads them.</summary>
public enum RewardType
{
    Coin = 1,
    Hint = 2,
    AddFloor = 3,
    Move = 4,
    Dia = 5,
}
