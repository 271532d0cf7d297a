/*
 * Gives boxed or generic numbers comparison operators that all rest on one method,
 * NumericType.Compare. Less-than and equality ask it directly, and the other operators are built
 * from those two. Compare answers null for a NaN, which makes every ordering and equality false
 * and only != true. Both wrappers can be given a new value later, which changes their hash, so
 * they must not be altered while they serve as keys.
 */
namespace Tavro;

/// <summary>Wraps a number of any built-in kind so that it can be compared. As with floats, a NaN equals nothing.</summary>
public sealed class NumericType<T> : IEquatable<NumericType<T>> where T : notnull
{
    private T value;

    public NumericType(T value) => this.value = typeof(T).IsNumbericType()
        ? value
        : throw new NumericTypeExpectedException("The type inputted into the NumericType generic must be a numeric type.");

    public static bool operator <(NumericType<T> a, NumericType<T> b) => NumericType.Compare(a.value, b.value) < 0;

    public static bool operator >(NumericType<T> a, NumericType<T> b) => b < a;

    /// <summary>
    /// Not written as !(a &gt; b), which would be true for a NaN.
    /// </summary>
    public static bool operator <=(NumericType<T> a, NumericType<T> b) => a < b || a == b;

    public static bool operator >=(NumericType<T> a, NumericType<T> b) => b <= a;

    /// <summary>
    /// The left operand must not be null, as Equals is called on it; a null on the right just gives
    /// false.
    /// </summary>
    public static bool operator ==(NumericType<T> a, NumericType<T> b) => a.Equals(b);

    public static bool operator !=(NumericType<T> a, NumericType<T> b) => !a.Equals(b);

    public T GetValue() => value;

    public object GetValueAsObject() => value;

    /// <summary>
    /// Needs no test of its own, because T was tested when the object was made.
    /// </summary>
    public void SetValue(T newValue) => value = newValue;

    public bool Equals(NumericType<T>? other) => other is not null && NumericType.Compare(value, other.value) == 0;

    public override bool Equals(object? obj) => Equals(obj as NumericType<T>);

    public override int GetHashCode() => value.GetHashCode();

    public override string? ToString() => value.ToString();
}

/// <summary>The same for a number whose kind is known only at run time. Two different kinds cannot be compared.</summary>
public sealed class NumericType : IEquatable<NumericType>
{
    private object value;

    public NumericType(object value) => this.value = value.IsNumbericType()
        ? value
        : throw new NumericTypeExpectedException("The type of object in the NumericType constructor must be numeric.");

    public static bool operator <(NumericType a, NumericType b) => Compare(a.value, b.value) < 0;

    public static bool operator >(NumericType a, NumericType b) => b < a;

    public static bool operator <=(NumericType a, NumericType b) => a < b || a == b;

    public static bool operator >=(NumericType a, NumericType b) => b <= a;

    public static bool operator ==(NumericType a, NumericType b) => a.Equals(b);

    public static bool operator !=(NumericType a, NumericType b) => !a.Equals(b);

    public object GetValue() => value;

    /// <summary>
    /// The new value may be of another kind; later comparisons go by that kind.
    /// </summary>
    public void SetValue(object newValue) => value = newValue;

    /// <summary>
    /// Numbers of two kinds throw here instead of giving false: an int 5 against a long 5 is an
    /// InvalidCastException.
    /// </summary>
    public bool Equals(NumericType? other) => other is not null && Compare(value, other.value) == 0;

    /// <summary>
    /// A bare object matches only if it is the very box held here, so the same number boxed anew
    /// gives false.
    /// </summary>
    public override bool Equals(object? obj) => obj is NumericType other ? Equals(other) : ReferenceEquals(obj, value);

    public override int GetHashCode() => value.GetHashCode();

    public override string? ToString() => value.ToString();

    /// <summary>The order of two numbers; none when one is a NaN.</summary>
    internal static int? Compare(object a, object b)
    {
        // Testing a is enough, because the next test demands the same type of b.
        if (!a.IsNumbericType())
            throw new NumericTypeExpectedException("Please compare valid numeric types.");
        if (a.GetType() != b.GetType())
            throw new InvalidCastException($"A {a.GetType().Name} cannot be compared with a {b.GetType().Name}.");
        // NaN is sorted out first because CompareTo calls two NaNs equal and puts a NaN below
        // other numbers.
        return a is float.NaN or double.NaN || b is float.NaN or double.NaN ? null : ((IComparable)a).CompareTo(b);
    }
}
