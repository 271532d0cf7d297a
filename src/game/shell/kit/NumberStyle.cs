using System.Globalization;

namespace Zubel;

/// <summary>How each of the game's languages writes its numbers: the mark between groups of three digits, and the one
/// before decimals.</summary>
/// <remarks>
/// Our own table rather than the system's cultures: those follow the machine and not the language chosen in the game, and
/// a system without culture data has only the invariant one. Where a language groups with a space, the space does not
/// break, so that a number never wraps across two lines.
/// </remarks>
public static class NumberStyle
{
    private const string NoBreakSpace = "\u00A0";

    private static readonly NumberFormatInfo commaAndPoint = Make(",", ".");

    private static readonly Dictionary<string, NumberFormatInfo> styles = new()
    {
        ["en"] = commaAndPoint,
        ["ja"] = commaAndPoint,
        ["ko"] = commaAndPoint,
        ["ru"] = Make(NoBreakSpace, ","),
        ["th"] = commaAndPoint,
        ["vi"] = Make(".", ","),
        ["zh-cn"] = commaAndPoint,
        ["zh-tw"] = commaAndPoint,
    };

    /// <summary>A language without a row of its own writes as English does.</summary>
    public static NumberFormatInfo Of(string language) => styles.GetValueOrDefault(language, commaAndPoint);

    /// <summary>The style of the language in use.</summary>
    public static NumberFormatInfo Current => Of(Localization.Language);

    private static NumberFormatInfo Make(string group, string point)
    {
        var style = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        style.NumberGroupSeparator = group;
        style.NumberDecimalSeparator = point;
        return NumberFormatInfo.ReadOnly(style);
    }
}
