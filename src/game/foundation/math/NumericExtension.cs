using System.Globalization;
using Zubel;

namespace Tavro;

/// <summary>Small operations on numbers, and the short text of very large ones.</summary>
public static class NumericExtension
{
    private const int ShortFrom = 1_000_000;
    private const int QuotientBits = 64;

    private static readonly string[] exponents =
        ["", "K", "M", "B", "T", .. from first in "abc" from second in Enumerable.Range('a', 26) select $"{first}{(char)second}"];

    public static bool SafeEquals(this float a, float b, float threshold = 0.001f) => a.Tolerance(b, threshold);

    public static bool Tolerance<T>(this T n, T other, T tolerance) where T : INumber<T> => T.Abs(n - other) <= tolerance;

    public static bool Between<T>(this T n, T min, T max) where T : INumber<T> => min <= n && n <= max;

    public static float MapRange(this float n, float min1, float max1, float min2, float max2) =>
        (n - min1) / (max1 - min1) * (max2 - min2) + min2;

    public static int MapRange(this int n, int min1, int max1, int min2, int max2) =>
        (int)MathF.Round(MapRange((float)n, min1, max1, min2, max2));

    public static string FormatNumber(this int n) => n.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>
    /// From a million on, three decimals and a suffix: 1,234,567 is "1,235M". Beyond the suffixes, an exponent.
    /// </summary>
    public static string FormatNumber(this BigInteger n)
    {
        if (n < ShortFrom)
            return n.ToString("N0", CultureInfo.InvariantCulture);
        var scientific = n.ToString("0.000e0", CultureInfo.InvariantCulture);
        var thousands = StoredText.ToInt(scientific.Split('e')[1]) / 3;
        var text = thousands < exponents.Length
            ? DivideAndReturnDouble(n, BigInteger.Pow(1000, thousands)).ToString("N3", CultureInfo.InvariantCulture)
                + exponents[thousands]
            : scientific;
        return text.Replace('.', ',');
    }

    /// <summary>The quotient as a double, even where neither number would fit one.</summary>
    public static double DivideAndReturnDouble(this BigInteger x, BigInteger y)
    {
        if (y.IsZero || (double.IsFinite((double)x) && double.IsFinite((double)y)))
            return (double)x / (double)y;
        var shift = QuotientBits - (int)(x.GetBitLength() - y.GetBitLength());
        return Math.ScaleB((double)(shift >= 0 ? (x << shift) / y : x / (y << -shift)), -shift);
    }

    /// <summary>The length of the two's-complement form up to its highest set bit; 1 for zero.</summary>
    public static int BitCount(this BigInteger T) => T.Sign < 0 ? 8 * T.GetByteCount() : Math.Max(1, (int)T.GetBitLength());

    /// <exception cref="ArithmeticException">The two have a common factor, so there is no inverse.</exception>
    public static BigInteger ModInverse(this BigInteger T, BigInteger mod)
    {
        var (t, newT, r, newR) = (BigInteger.Zero, BigInteger.One, mod, (T % mod + mod) % mod);
        while (newR > 0)
            (t, newT, r, newR) = (newT, t - r / newR * newT, newR, r % newR);
        return r.IsOne ? (t % mod + mod) % mod : throw new ArithmeticException($"{T} has no inverse modulo {mod}.");
    }
}
