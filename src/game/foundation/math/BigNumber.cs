/*
 * Does exact arithmetic, comparison and text conversion on decimals held as an integer times a
 * power of ten. Strings and finite doubles come in through Parse, raw parts straight to Set, which
 * strips trailing zeros so that equal defined values have equal fields. Addition and comparison
 * first bring both operands to the lower exponent with AlignedWith. The operators return new
 * objects, while CopyFrom overwrites the one it is called on.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Zubel;

namespace Tavro;

/// <summary>An exact decimal number of any size: numBase × 10^numExp, kept without trailing zeros.</summary>
public sealed partial class BigNumber
{
    public const int DIGITS_RESOLUTION = 20;

    // Enough digits to write any double exactly.
    private const string ExactFormat = "E770";

    private BigInteger numBase;
    private BigInteger numExp;

    public BigNumber(BigInteger numBase, BigInteger numExp, bool isUndefinded = false) => Set(numBase, numExp, isUndefinded);

    public BigNumber(string? number) => Parse(number);

    /// <summary>The double's exact binary value, or what its usual 15 digits say.</summary>
    public BigNumber(double value, bool useDoubleToString = false)
    {
        if (double.IsFinite(value))
            Parse(value.ToString(useDoubleToString ? "G15" : ExactFormat, CultureInfo.InvariantCulture));
        else
            IsUndefined = true;
    }

    /// <summary>Not a number. It spreads through arithmetic, and makes every comparison false.</summary>
    public bool IsUndefined { get; private set; }

    private static BigNumber Undefined => new(0, 0, true);

    public static BigNumber operator +(BigNumber a, BigNumber b) =>
        AreDefined(a, b) ? new(a.AlignedWith(b) + b.AlignedWith(a), BigInteger.Min(a.numExp, b.numExp)) : Undefined;

    /// <summary>
    /// Passing b's flag along keeps the result undefined; its digits alone would pass for an
    /// ordinary number.
    /// </summary>
    public static BigNumber operator -(BigNumber a, BigNumber b) => a + new BigNumber(-b.numBase, b.numExp, b.IsUndefined);

    public static BigNumber operator *(BigNumber a, BigNumber b) =>
        AreDefined(a, b) ? new(a.numBase * b.numBase, a.numExp + b.numExp) : Undefined;

    /// <summary>Truncated to 20 or 21 significant digits.</summary>
    public static BigNumber operator /(BigNumber a, BigNumber b)
    {
        if (!AreDefined(a, b) || b.numBase.IsZero)
            return Undefined;
        var shortBy = b.Digits.Length - a.Digits.Length;
        var leadsLower = shortBy >= 0 && BigInteger.Abs(a.numBase) * BigInteger.Pow(10, shortBy) < BigInteger.Abs(b.numBase);
        // For 1 / 3, shortBy is 0 and 1 < 3 adds one, so the shift is 21 and the quotient is 21
        // threes with exponent -21. The shift stops at 0, so a much longer dividend keeps its
        // extra digits.
        var shift = Math.Max(0, DIGITS_RESOLUTION + shortBy) + (leadsLower ? 1 : 0);
        return new(a.numBase * BigInteger.Pow(10, shift) / b.numBase, a.numExp - shift - b.numExp);
    }

    public static bool operator ==(BigNumber a, BigNumber b) => Compare(a, b) == 0;

    /// <summary>
    /// The pattern fails on null, so undefined numbers are not unequal either; a plain != 0 would
    /// be true for them.
    /// </summary>
    public static bool operator !=(BigNumber a, BigNumber b) => Compare(a, b) is < 0 or > 0;

    public static bool operator >(BigNumber a, BigNumber b) => Compare(a, b) > 0;

    public static bool operator >=(BigNumber a, BigNumber b) => Compare(a, b) >= 0;

    public static bool operator <(BigNumber a, BigNumber b) => Compare(a, b) < 0;

    public static bool operator <=(BigNumber a, BigNumber b) => Compare(a, b) <= 0;

    /// <summary>Whether the double's usual text is exact.</summary>
    public static bool IsToStringCorrect(double value) => new BigNumber(value) == new BigNumber(value, useDoubleToString: true);

    public void CopyFrom(BigNumber value) => Set(value.numBase, value.numExp, value.IsUndefined);

    public override bool Equals(object? obj) => obj is BigNumber other && this == other;

    /// <summary>
    /// CopyFrom changes the hash, so a number must not be overwritten while it is a key.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(numBase, numExp, IsUndefined);

    /// <summary>Plain digits, with no zero before the point: a half is ".5".</summary>
    public override string ToString()
    {
        if (IsUndefined)
            return "undefined";
        var (sign, exponent) = (numBase.Sign < 0 ? "-" : "", (int)numExp);
        if (exponent >= 0)
            return sign + Digits + new string('0', exponent);
        // Padding makes room for the fraction: 5 with exponent -3 becomes "005", then ".005".
        var padded = Digits.PadLeft(-exponent, '0');
        return sign + padded.Insert(padded.Length + exponent, ".");
    }

    private string Digits => BigInteger.Abs(numBase).ToString(CultureInfo.InvariantCulture);

    private static bool AreDefined(BigNumber a, BigNumber b) => !a.IsUndefined && !b.IsUndefined;

    private static int? Compare(BigNumber a, BigNumber b) =>
        AreDefined(a, b) ? a.AlignedWith(b).CompareTo(b.AlignedWith(a)) : null;

    /// <summary>
    /// Some character is required but no digit is: "-" and "." pass and read as zero. Nine exponent
    /// digits at most fit an int, and \z, unlike $, refuses a final line break.
    /// </summary>
    [GeneratedRegex(@"^(?=.)(?<sign>-?)(?<whole>[0-9]*)(\.(?<fraction>[0-9]*))?([eE](?<exponent>[+-]?[0-9]{1,9}))?\z")]
    private static partial Regex Written();

    /// <summary>
    /// Scales only the number with the higher exponent: beside 1.5 (15 and -1), 20 (2 and 1)
    /// becomes 200. The result grows with the gap between exponents.
    /// </summary>
    private BigInteger AlignedWith(BigNumber other) =>
        numBase * BigInteger.Pow(10, (int)BigInteger.Max(0, numExp - other.numExp));

    private void Parse(string? number)
    {
        if (Written().Match(number ?? "") is not { Success: true, Groups: var parts })
            throw new ArgumentException("Not Valid String for BigInteger Class");
        // The added 0 lets ".5" parse. "12.50e3" gives 1250 and exponent 3 - 2 = 1, which Set
        // turns into 125 and 2.
        var digits = BigInteger.Parse($"{parts["sign"]}0{parts["whole"]}{parts["fraction"]}", CultureInfo.InvariantCulture);
        var exponent = parts["exponent"].Success ? StoredText.ToInt(parts["exponent"].Value) : 0;
        Set(digits, exponent - parts["fraction"].Length, false);
    }

    private void Set(BigInteger digits, BigInteger exponent, bool undefined)
    {
        // Zero must skip the loop, which would never end for it, and takes exponent 0 so that it
        // has a single form.
        for (; !digits.IsZero && (digits % 10).IsZero; exponent++)
            digits /= 10;
        (numBase, numExp, IsUndefined) = (digits, digits.IsZero ? 0 : exponent, undefined);
    }
}
