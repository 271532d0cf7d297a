namespace Tavro;

/// <summary>What a stage, a gift box or a level-up gives.</summary>
public enum PuzzleRewardType
{
    Coin = 1,
    Hint = 2,
    AddFloor = 3,
    Move = 4,
    Dia = 5,
    Count = 6,
}
