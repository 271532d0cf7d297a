/*
 * Converts loosely typed values, with GetValue as the strict entry and ConvertValue as the lenient
 * one. Both rely on TryConvertValue, which reports failure instead of throwing. The text "300"
 * wanted as a byte overflows there, so ConvertValue hands back the text and GetValue throws.
 */
using System.Globalization;

namespace Tavro;

/// <summary>Converts untyped values to the type that is wanted.</summary>
public static class ReflectionUtil
{
    public static T? GetValue<T>(object? rawValue) => ConvertValue(typeof(T), rawValue) switch
    {
        null => default,
        T converted => converted,
        _ => throw new InvalidCastException($"Can't cast value '{rawValue}' to type '{typeof(T).Name}'"),
    };

    /// <summary>Nothing gives the type's default; what cannot be converted is given back as it is.</summary>
    public static object? ConvertValue(Type type, object? rawValue)
    {
        if (rawValue is null)
            return type.IsValueType ? Activator.CreateInstance(type) : null;
        return TryConvertValue(rawValue, type, out var converted) ? converted : rawValue;
    }

    public static bool TryConvertValue(object rawValue, Type type, out object? convertedValue)
    {
        try
        {
            // BigInteger does not implement IConvertible, so ChangeType could not turn it into
            // text. The invariant culture keeps number parsing the same on every machine.
            convertedValue = rawValue is BigInteger big && type == typeof(string)
                ? big.FormatNumber()
                : Convert.ChangeType(rawValue, type, CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception error) when (error is InvalidCastException or FormatException or OverflowException)
        {
            convertedValue = null;
            return false;
        }
    }
}
