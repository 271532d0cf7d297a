namespace Zubel.Engine;

/// <summary>Breaks a measured text into lines.</summary>
/// <param name="text">The text, without inline codes.</param>
/// <param name="advances">How far each character moves the pen.</param>
public sealed class LineBreaker(string text, float[] advances)
{
    private readonly Break[] breaks = BreakRules.Find(text);

    /// <summary>Fills each line in turn. A word wider than a line sticks out, unless it may be split.</summary>
    public List<TextLine> Wrap(float width, bool splitsWords = false) => Wrap(width, splitsWords, atPauses: false);

    /// <summary>Whether the line starts inside a word, which only a line too narrow for the word may do.</summary>
    public bool StartsInsideWord(TextLine line) => line.Start < breaks.Length && breaks[line.Start] == Break.LastResort;

    /// <summary>Breaks only where a clause ends in the scripts written without spaces between words.</summary>
    public List<TextLine> WrapAtPauses(float width) => Wrap(width, splitsWords: false, atPauses: true);

    private List<TextLine> Wrap(float width, bool splitsWords, bool atPauses)
    {
        var lines = new List<TextLine>();
        for (var start = 0; start <= text.Length;)
        {
            var end = EndOfLine(start, width, splitsWords, atPauses);
            lines.Add(Trimmed(start, end));
            start = end == text.Length || text[end] == '\n' ? end + 1 : end;
        }
        return lines;
    }

    private int EndOfLine(int start, float width, bool splitsWords, bool atPauses)
    {
        var (allowed, lastResort, pen) = (start, start, 0f);
        for (var i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
                return i;
            if (breaks[i] == Break.Allowed && (!atPauses || BreakRules.IsPause(text, i)))
                allowed = i;
            else if (breaks[i] == Break.LastResort && splitsWords)
                lastResort = i;

            pen += advances[i];
            var end = allowed > start ? allowed : lastResort;
            if (pen > width && end > start && !BreakRules.IsSpace(text[i]))
                return end;
        }
        return text.Length;
    }

    private TextLine Trimmed(int start, int end)
    {
        while (end > start && BreakRules.IsSpace(text[end - 1]))
            end--;
        var width = 0f;
        foreach (var advance in advances.AsSpan(start..end))
            width += advance;
        return new TextLine(start, end, width);
    }
}
