/*
 * Sets, clears and toggles flags by way of int: Bits turns the operands into numbers, and
 * ConvertTo makes the result a member again.
 */
using System.Globalization;

namespace Tavro;

/// <summary>Flag arithmetic for any enumeration. Testing a flag is the runtime's own <see cref="Enum.HasFlag"/>.</summary>
public static class EnumExtension
{
    public static T ConvertTo<T>(string name) where T : struct, Enum => Enum.Parse<T>(name);

    public static T ConvertTo<T>(int value) where T : struct, Enum => (T)Enum.ToObject(typeof(T), value);

    public static T SetFlag<T>(this T flags, T flag) where T : struct, Enum => ConvertTo<T>(Bits(flags) | Bits(flag));

    /// <summary>
    /// Taking 2 from 7 is 111 &amp; ~010 in binary, which leaves 101, or 5.
    /// </summary>
    public static T UnsetFlag<T>(this T flags, T flag) where T : struct, Enum => ConvertTo<T>(Bits(flags) & ~Bits(flag));

    public static T ToggleFlag<T>(this T flags, T flag) where T : struct, Enum => ConvertTo<T>(Bits(flags) ^ Bits(flag));

    /// <summary>
    /// Throws an OverflowException for a value that does not fit an int.
    /// </summary>
    private static int Bits(Enum flags) => Convert.ToInt32(flags, CultureInfo.InvariantCulture);
}
