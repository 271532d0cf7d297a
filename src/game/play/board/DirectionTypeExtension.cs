/*
 * Fixed tables behind the short conversion methods that the board's rules use. A direction missing
 * from a table makes its lookup throw: Jump has a letter but no step and no opposite, and None has
 * nothing at all.
 */
using System.Collections.Frozen;

namespace Zubel;

/// <summary>The letter, the grid step and the opposite of each direction that has one.</summary>
public static class DirectionTypeExtension
{
    /// <summary>The letters of the move history and of the stored solutions.</summary>
    public static readonly FrozenDictionary<DirectionType, char> DIRECTIONS = new Dictionary<DirectionType, char>
    {
        [DirectionType.U] = 'U',
        [DirectionType.R] = 'R',
        [DirectionType.D] = 'D',
        [DirectionType.L] = 'L',
        [DirectionType.Jump] = 'J',
    }.ToFrozenDictionary();

    /// <summary>
    /// In grid cells, where y is the row and grows downwards, so up is (0, -1).
    /// </summary>
    public static readonly FrozenDictionary<DirectionType, Vec2> DIRECTION_VECTORS = new Dictionary<DirectionType, Vec2>
    {
        [DirectionType.U] = new(0, -1),
        [DirectionType.R] = new(1, 0),
        [DirectionType.D] = new(0, 1),
        [DirectionType.L] = new(-1, 0),
    }.ToFrozenDictionary();

    /// <summary>
    /// Finds the one direction whose step is the negative: U is (0, -1), its negative (0, 1)
    /// belongs to D. Static fields are initialised in the order they are written, so this must stay
    /// below DIRECTION_VECTORS.
    /// </summary>
    public static readonly FrozenDictionary<DirectionType, DirectionType> OPPOSITE_DIRECTIONS = DIRECTION_VECTORS
        .ToFrozenDictionary(step => step.Key, step => DIRECTION_VECTORS.Single(back => back.Value == -step.Value).Key);

    public static char ToChar(this DirectionType d) => DIRECTIONS[d];

    public static Vec2 ToVector(this DirectionType d) => DIRECTION_VECTORS[d];

    public static DirectionType ToOpposite(this DirectionType d) => OPPOSITE_DIRECTIONS[d];
}
