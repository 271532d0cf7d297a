/*
 * Ties each kind of cell to one character of the level text, in both directions. The constants
 * serve patterns and grid comparisons, the two frozen tables serve lookups by type or by
 * character.
 */
using System.Collections.Frozen;

namespace Zubel;

/// <summary>The characters of the level text.</summary>
public static class UnitTypeChar
{
    public const char NONE = 'X';
    public const char FLOOR = ' ';
    public const char WALL = '#';
    public const char GOAL = '.';
    public const char CRATE = '$';
    public const char CRATE_ON_GOAL = '*';
    public const char PLAYER = '@';
    public const char PLAYER_ON_GOAL = '+';

    // Not cells: the keys under which a board style keeps its pickups.
    public const char COIN = '^';
    public const char GEM = '&';

    public static readonly FrozenDictionary<UnitType, char> ENUM_TO_CHAR = new Dictionary<UnitType, char>
    {
        [UnitType.None] = NONE,
        [UnitType.Floor] = FLOOR,
        [UnitType.Wall] = WALL,
        [UnitType.Goal] = GOAL,
        [UnitType.Crate] = CRATE,
        [UnitType.CrateOnGoal] = CRATE_ON_GOAL,
        [UnitType.Player] = PLAYER,
        [UnitType.PlayerOnGoal] = PLAYER_ON_GOAL,
    }.ToFrozenDictionary();

    /// <summary>
    /// Built by inverting ENUM_TO_CHAR, so it must stay below it: static fields initialise in
    /// textual order. COIN and GEM are in neither table, and looking them up throws.
    /// </summary>
    public static readonly FrozenDictionary<char, UnitType> CHAR_TO_ENUM =
        ENUM_TO_CHAR.ToFrozenDictionary(pair => pair.Value, pair => pair.Key);
}
