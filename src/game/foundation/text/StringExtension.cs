using System.Globalization;
using Zubel;

namespace Tavro;

/// <summary>Cuts texts, and reads vectors, rotations, numbers and colours from their short written forms.</summary>
public static class StringExtension
{
    public static string? Left(this string? str, int length) => str?[..Fit(str, length)];

    public static string? Right(this string? str, int length) => str?[^Fit(str, length)..];

    public static string EnsureNotStartWith(this string str, string start) =>
        str.StartsWith(start, StringComparison.Ordinal) ? str[start.Length..] : str;

    /// <summary>Reads "x,y,z", where a part that is empty or missing is 0. "1" to "3" are quarter turns about y.</summary>
    public static Vector3 ToVector3(this string? str) =>
        str is "1" or "2" or "3" ? new Vector3(0, 90 * (str[0] - '0'), 0) : str.ToVector3(Vector3.Zero);

    /// <summary>Reads "x,y,z", where a part that is empty or missing is the default's.</summary>
    public static Vector3 ToVector3(this string? str, Vector3 defaultValue)
    {
        var parts = World.Current.Local<Lookup>().PartsOf(str ?? "");
        for (var i = 0; i < Math.Min(3, parts.Length); i++)
            defaultValue[i] = parts[i] ?? defaultValue[i];
        return defaultValue;
    }

    public static Vector2 ToVector2(this string? str) => str.ToVector3().XY();

    public static Vector2 ToVector2(this string? str, Vector2 defaultValue) => str.ToVector3(new Vector3(defaultValue, 0)).XY();

    public static Quaternion ToQuaternion(this string? str) => str.ToVector3().ToQuaternion();

    public static float[] ToFloatArray(this string str) => Array.ConvertAll(str.Split(','), StoredText.ToFloat);

    /// <summary>Without a comma, each digit is a number of its own.</summary>
    public static int[] ToIntArray(this string str) =>
        [.. (str.Contains(',') ? str.Split(',') : str.Select(char.ToString)).Select(StoredText.ToInt)];

    /// <summary>Reads #rgb, #rgba, #rrggbb, #rrggbbaa or a colour's name; anything else is transparent black.</summary>
    public static Color ToColor(this string color)
    {
        if (!color.StartsWith('#'))
        {
            var named = System.Drawing.Color.FromName(color);
            return FromRgba((uint)named.ToArgb() << 8 | named.A);
        }
        var digits = color.Length <= 5 ? string.Concat(color.Skip(1).Select(digit => new string(digit, 2))) : color[1..];
        return digits.Length is 6 or 8
            && uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba)
            ? FromRgba(rgba)
            : Color.Clear;
    }

    // A colour read from a text is the text's, not one of the house colours.
    private static Color FromRgba(uint rgba) =>
        new((rgba >> 24 & 255) / 255f, (rgba >> 16 & 255) / 255f, (rgba >> 8 & 255) / 255f, (rgba & 255) / 255f);

    private static int Fit(string str, int length) => (int)Math.Min(Math.Abs((long)length), str.Length);

    // It keeps what a text says and no more, so one caller's default never reaches another.
    private sealed class Lookup
    {
        private readonly LRUCache<string, float?[]> cache = new(100);

        public float?[] PartsOf(string text) => cache.Get(text)
            ?? cache.Add(text, Array.ConvertAll(text.Split(','), part => part == "" ? (float?)null : StoredText.ToFloat(part)));
    }
}
