using System.Globalization;
using System.Text;

namespace Tavro;

/// <summary>
/// A buffer for text that changes often: numbers go in without a string being made, and the text is built once a change.
/// </summary>
public sealed class FastString(int initialCapacity = 32)
{
    private const int SignificantDigits = 7;
    private const int LongestFloat = 64;

    private readonly StringBuilder buffer = new(initialCapacity);
    private string? generatedString;
    private object? valueControl;
    private int valueControlInt = int.MinValue;

    public bool IsEmpty() => buffer.Length == 0;

    public override string ToString() => generatedString ??= buffer.ToString();

    /// <summary>Whether the value differs from the one last asked about, so that the text needs filling again.</summary>
    public bool IsModified(int newControlValue)
    {
        var changed = newControlValue != valueControlInt;
        valueControlInt = newControlValue;
        return changed;
    }

    /// <inheritdoc cref="IsModified(int)"/>
    public bool IsModified(object newControlValue)
    {
        var changed = !newControlValue.Equals(valueControl);
        valueControl = newControlValue;
        return changed;
    }

    public FastString Clear() => Changed(buffer.Clear());

    public void Set(string str) => Clear().Append(str).generatedString = str;

    public void Set(params ReadOnlySpan<object> str)
    {
        Clear();
        foreach (var part in str)
            Append(part);
    }

    public FastString Append(string value) => Changed(buffer.Append(value));

    public FastString Append(object value) => Changed(buffer.Append(CultureInfo.InvariantCulture, $"{value}"));

    public FastString Append(int value) => Changed(buffer.Append(CultureInfo.InvariantCulture, $"{value}"));

    /// <summary>Seven significant digits, with no exponent and no trailing zeros.</summary>
    public FastString Append(float valueF)
    {
        if (valueF == 0 || !float.IsFinite(valueF))
            return Append(valueF == 0 ? "0" : valueF.ToString(CultureInfo.InvariantCulture));
        var decimals = Math.Max(0, SignificantDigits - 1 - (int)Math.Floor(Math.Log10(Math.Abs(valueF))));
        ReadOnlySpan<char> format = ['F', (char)('0' + decimals / 10), (char)('0' + decimals % 10)];
        Span<char> digits = stackalloc char[LongestFloat];
        valueF.TryFormat(digits, out var length, format, CultureInfo.InvariantCulture);
        return Changed(buffer.Append(decimals > 0 ? digits[..length].TrimEnd('0').TrimEnd('.') : digits[..length]));
    }

    public FastString Replace(string oldStr, string? newStr) => oldStr == "" ? this : Changed(buffer.Replace(oldStr, newStr));

    private FastString Changed(StringBuilder _)
    {
        generatedString = null;
        return this;
    }
}
