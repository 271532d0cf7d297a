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
            breaks[i] = i == 0 || HeldTogether(text, i) ? Break.Never : Between(text[i - 1], text[i]);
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

    /// <summary>
    /// Whether a space joins two Russian words that read as one: a one-letter preposition or conjunction and the word after
    /// it ("с этого дня", "и друзей"), or a word and the number after it ("на 10"). A line that ends on the one, or starts
    /// with the number, leaves a reader holding half a phrase.
    /// </summary>
    private static bool HeldTogether(string text, int start)
    {
        if (text[start - 1] != ' ')
            return false;
        var last = start - 1;
        while (last > 0 && text[last - 1] == ' ')
            last--;
        if (--last < 0 || !IsCyrillic(text[last]))
            return false;
        var oneLetter = last == 0 || IsSpace(text[last - 1]) || text[last - 1] == '\n' || Openings.Contains(text[last - 1]);
        return oneLetter || StartsNumber(text, start);
    }

    private static bool StartsNumber(string text, int start) => char.IsAsciiDigit(text[start])
        || (text[start] is '+' or '-' or '\u2212' && start + 1 < text.Length && char.IsAsciiDigit(text[start + 1]));

    private static bool IsCyrillic(char character) => character is >= '\u0400' and <= '\u04FF';

    private static bool IsThai(char character) => character is >= '\u0E00' and <= '\u0E7F';

    // Hangul is left out: Korean reads best broken at its spaces.
    private static bool IsIdeographic(char character) =>
        character is (>= '\u2E80' and <= '\u312F') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF9F');
}
