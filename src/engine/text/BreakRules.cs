using System.Globalization;

namespace Zubel.Engine;

/// <summary>Where lines may start, in the scripts that the game is written in.</summary>
public static class BreakRules
{
    private const char ZeroWidthSpace = '\u200B';
    private const string NeverFirst = ",.!?:;%)]}…‥”’»、。，．！？：；％）］｝」』】〉》〕・ー～〜々ゝゞヽヾ"
        + "ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶะาำๅๆฯ";
    private const string Openings = "([{“‘«（［｛「『【〈《〔";
    private const string NeverLast = Openings + ThaiLeadingVowels;
    private const string ThaiLeadingVowels = "เแโใไ";
    private const string Pauses = "、。，．！？：；";
    private const string WordEnds = Pauses + "・ๆฯ";

    /// <summary>For each character, how well a line can start with it.</summary>
    public static Break[] Find(string text)
    {
        var breaks = new Break[text.Length];
        foreach (var i in StringInfo.ParseCombiningCharacters(text))
            breaks[i] = i == 0 ? Break.Never : Between(text[i - 1], text[i]);
        return breaks;
    }

    /// <summary>
    /// Whether a line that starts here starts a clause, in a script written without spaces between words. Thai parts
    /// its clauses and sentences with a space instead of a mark.
    /// </summary>
    public static bool IsPause(string text, int start)
    {
        if (Pauses.Contains(text[start - 1]))
            return true;
        if (text[start - 1] != ' ' || !IsThai(text[start]))
            return false;
        // A space between Thai words ends a clause, as in "แล้ว! " too; one beside a number or a Latin word need not.
        for (var i = start - 2; i >= 0; i--)
        {
            if (char.IsLetterOrDigit(text[i]) || IsThai(text[i]))
                return IsThai(text[i]);
        }
        return false;
    }

    /// <summary>Whether the character parts words, and so takes no room at the end of a line.</summary>
    public static bool IsSpace(char character) => character is ' ' or '\t' or '\r' or '\u3000' or ZeroWidthSpace;

    private static Break Between(char before, char after)
    {
        if (before == '\n')
            return Break.Allowed;
        if (IsSpace(after))
            return Break.Never;
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
            return IsSpace(before) ? Break.LastResort : Break.Never;
        // Japanese, Chinese and Thai leave no room between words, and no rule finds where one ends: a line breaks where
        // the text marks it with a zero-width space, after a clause or before a bracket, and anywhere else only as a last
        // resort. A guess at Thai syllables, before a leading vowel, split words such as พิ/เศษ.
        var allowed = IsSpace(before)
            || WordEnds.Contains(before)
            || (Openings.Contains(after) && IsIdeographic(before))
            || (before == '-' && char.IsLetter(after));
        return allowed ? Break.Allowed : Break.LastResort;
    }

    private static bool IsThai(char character) => character is >= '\u0E00' and <= '\u0E7F';

    // Hangul is left out: Korean reads best broken at its spaces.
    private static bool IsIdeographic(char character) =>
        character is (>= '\u2E80' and <= '\u312F') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF9F');
}
