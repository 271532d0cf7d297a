namespace Zubel;

/// <summary>What a cell holds, and its character in the level text.</summary>
public static class UnitTypeExtension
{
    public static char ToChar(this UnitType type) => UnitTypeChar.ENUM_TO_CHAR[type];

    public static UnitType ToUnitType(this char ch) => UnitTypeChar.CHAR_TO_ENUM[ch];

    public static bool IsPlayer(this UnitType type) => type is UnitType.Player or UnitType.PlayerOnGoal;

    public static bool IsCrate(this UnitType type) => type is UnitType.Crate or UnitType.CrateOnGoal;

    public static bool IsGoal(this UnitType type) => type == UnitType.CrateOnGoal || type.IsEmptyGoal();

    /// <summary>A goal without a crate, whether or not the chef stands on it.</summary>
    public static bool IsEmptyGoal(this UnitType type) => type is UnitType.Goal or UnitType.PlayerOnGoal;

    public static bool IsWalkable(this UnitType type) => type is UnitType.Floor or UnitType.Goal || type.IsPlayer();
}
