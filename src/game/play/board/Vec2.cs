/*
 * Holds a pair of whole numbers compared by value, with the arithmetic that grid code needs. The
 * operators and static methods return new values, while Set, Scale and the instance rotations
 * overwrite the variable they are called on. Going to a float vector is implicit; coming back
 * takes either a constructor, which rounds, or a cast, which truncates.
 */
namespace Zubel;

/// <summary>A cell of a grid: x is the column and y the row. On the board, row 0 is the top one.</summary>
public record struct Vec2(int x, int y) : ICloneable
{
    public const int X_INDEX = 0;
    public const int Y_INDEX = 1;

    public static readonly Vec2 zero = new(0, 0);
    public static readonly Vec2 one = new(1, 1);
    public static readonly Vec2 left = new(-1, 0);
    public static readonly Vec2 right = new(1, 0);

    // These two count y upwards, like the screen. For a step on the board, use a direction's ToVector.
    public static readonly Vec2 up = new(0, 1);
    public static readonly Vec2 down = new(0, -1);

    public Vec2(int v) : this(v, v) { }

    /// <summary>Rounds to the nearest cell, halves to the even one.</summary>
    public Vec2(Vector2 v) : this((int)MathF.Round(v.X), (int)MathF.Round(v.Y)) { }

    public Vec2(Vector3 v) : this(v.AsVector2()) { }

    public readonly float magnitude => MathF.Sqrt(sqrMagnitude);

    /// <summary>
    /// Summed in int before it widens to float, so (32768, 32768) is already past the int range.
    /// </summary>
    public readonly float sqrMagnitude => Dot(this, this);

    /// <summary>
    /// Index 0 is x and 1 is y; any other index throws, on reading and on writing.
    /// </summary>
    public int this[int index]
    {
        readonly get => IsX(index) ? x : y;
        set => this = IsX(index) ? new Vec2(value, y) : new Vec2(x, value);
    }

    /// <summary>
    /// Drops the fraction towards zero, unlike the constructors: (1.7, -1.7) casts to (1, -1) but
    /// constructs as (2, -2).
    /// </summary>
    public static explicit operator Vec2(Vector2 v) => new((int)v.X, (int)v.Y);
    public static explicit operator Vec2(Vector3 v) => new((int)v.X, (int)v.Y);
    public static implicit operator Vector2(Vec2 v) => new(v.x, v.y);
    public static implicit operator Vector3(Vec2 v) => new(v.x, v.y, 0);

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.x + b.x, a.y + b.y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.x - b.x, a.y - b.y);
    public static Vec2 operator -(Vec2 a) => new(-a.x, -a.y);
    public static Vec2 operator *(Vec2 a, int n) => new(a.x * n, a.y * n);
    public static Vec2 operator *(int n, Vec2 a) => a * n;
    /// <summary>
    /// Integer division, so halves go towards zero, -3 / 2 giving -1, and a zero divisor throws.
    /// </summary>
    public static Vec2 operator /(Vec2 a, int n) => new(a.x / n, a.y / n);

    public static float Distance(Vec2 a, Vec2 b) => (a - b).magnitude;
    public static float Magnitude(Vec2 a) => a.magnitude;
    public static float SqrMagnitude(Vec2 a) => a.sqrMagnitude;
    public static Vec2 Min(Vec2 a, Vec2 b) => new(Math.Min(a.x, b.x), Math.Min(a.y, b.y));
    public static Vec2 Max(Vec2 a, Vec2 b) => new(Math.Max(a.x, b.x), Math.Max(a.y, b.y));
    public static int Dot(Vec2 a, Vec2 b) => a.x * b.x + a.y * b.y;
    public static Vec2 Scale(Vec2 a, Vec2 b) => new(a.x * b.x, a.y * b.y);
    /// <summary>
    /// Clockwise where y grows upwards: (0, 1) becomes (1, 0). With row 0 at the top, the same turn
    /// looks counter-clockwise.
    /// </summary>
    public static Vec2 RotateCW(Vec2 a) => new(a.y, -a.x);
    public static Vec2 RotateCCW(Vec2 a) => new(-a.y, a.x);

    /// <summary>Visits the cells from one corner up to, but not including, the other, column by column.</summary>
    public static void RectLoop(Vec2 from, Vec2 to, Action<Vec2> body)
    {
        ArgumentNullException.ThrowIfNull(body);
        for (var i = from.x; i < to.x; i++)
        {
            for (var j = from.y; j < to.y; j++)
                body(new Vec2(i, j));
        }
    }

    /// <summary>
    /// Called through a readonly field, this and the three methods below change only a temporary
    /// copy.
    /// </summary>
    public void Set(int x, int y) => this = new Vec2(x, y);
    public void Scale(Vec2 s) => this = Scale(this, s);
    public void RotateCW() => this = RotateCW(this);
    public void RotateCCW() => this = RotateCCW(this);

    /// <summary>
    /// The lower corner is inside and the upper one outside, so a grid's own size can be passed as
    /// the limit: five columns admit x from 0 to 4.
    /// </summary>
    public readonly bool IsWithinBounds(Vec2 from, Vec2 to) => from.x <= x && x < to.x && from.y <= y && y < to.y;

    /// <summary>
    /// The shift binds tighter than the xor: (1, 2) gives 64 ^ 2 = 66. (0, 64) and (1, 0) both give
    /// 64, which costs a set only time, since equality compares both coordinates.
    /// </summary>
    public override readonly int GetHashCode() => x << 6 ^ y;

    public override readonly string ToString() => FormattableString.Invariant($"({x}, {y})");

    readonly object ICloneable.Clone() => this;

    private static bool IsX(int index) =>
        index is X_INDEX or Y_INDEX ? index == X_INDEX : throw new IndexOutOfRangeException("Invalid Vec2 index!");
}
