namespace Zubel;

/// <summary>What stands on a cell.</summary>
public enum UnitType
{
    None = 0,
    Floor = 1,
    Wall = 2,
    Goal = 3,
    Crate = 4,
    CrateOnGoal = 5,
    Player = 6,
    PlayerOnGoal = 7,
}
