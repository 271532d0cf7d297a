namespace Zubel.Engine;

/// <summary>A text's lines at the largest type size that keeps them inside their box.</summary>
/// <param name="Lines">Their widths are in type sizes.</param>
/// <param name="TypeSize">The style's size, or less.</param>
/// <param name="Size">The room they take, outline included.</param>
/// <param name="Overflows">Whether that is more than the box.</param>
/// <param name="SplitAt">Where the first line that starts inside a word starts, or -1 where none does.</param>
public sealed record TextFit(IReadOnlyList<TextLine> Lines, float TypeSize, Vector2 Size, bool Overflows, int SplitAt)
{
    /// <summary>The height of a line on its own, in type sizes.</summary>
    public const float LineBody = 1.1f;

    private const float ShrinkStep = 0.025f;
    private const float Tolerance = 0.01f;
    private const int EveningSteps = 6;

    /// <summary>Fits a text whose advances are in type sizes. It shrinks as far as it may before it splits a word.</summary>
    public static TextFit Find(LineBreaker text, TextStyle style, Vector2 box)
    {
        var edge = 2 * style.Outline / style.Size;
        for (var scale = 1f; ; scale -= ShrinkStep)
        {
            var smallest = scale <= style.MinScale;
            var typeSize = style.Size * MathF.Max(scale, style.MinScale);
            var width = style.Wraps ? box.X / typeSize - edge : float.PositiveInfinity;
            var fit = Measure(text.Wrap(width, splitsWords: smallest), typeSize);
            if (smallest)
                return fit;
            if (!fit.Overflows)
                return style is { Wraps: true, Align: TextAlign.Center } ? Measure(Evened(text, fit.Lines, width), typeSize) : fit;
        }

        TextFit Measure(IReadOnlyList<TextLine> lines, float typeSize)
        {
            var size = new Vector2(Widest(lines) + edge, (lines.Count - 1) * style.LineHeight + LineBody + edge) * typeSize;
            var overflows = size.X > box.X + Tolerance || size.Y > box.Y + Tolerance;
            return new TextFit(lines, typeSize, size, overflows, FirstSplit(text, lines));
        }
    }

    /// <summary>
    /// As many lines, as narrow as they go, so that no centred paragraph ends in one stray word. Where each line can end
    /// a clause instead, as in Japanese, Chinese or Thai, that reads better than lines of even width, as long as they fit;
    /// those lines are evened in turn, as Thai has a clause end at nearly every space.
    /// </summary>
    private static IReadOnlyList<TextLine> Evened(LineBreaker text, IReadOnlyList<TextLine> lines, float room)
    {
        var atPauses = text.WrapAtPauses(room);
        var byClause = lines.Count > 1 && atPauses.Count == lines.Count && Widest(atPauses) <= room;
        if (byClause)
            lines = atPauses;
        var (tooNarrow, enough) = (Widest(lines) / 2, Widest(lines));
        for (var step = 0; step < EveningSteps && lines.Count > 1; step++)
        {
            var width = (tooNarrow + enough) / 2;
            var narrower = byClause ? text.WrapAtPauses(width) : text.Wrap(width);
            if (narrower.Count == lines.Count)
                (lines, enough) = (narrower, width);
            else
                tooNarrow = width;
        }
        return lines;
    }

    private static int FirstSplit(LineBreaker text, IReadOnlyList<TextLine> lines)
    {
        foreach (var line in lines)
        {
            if (text.StartsInsideWord(line))
                return line.Start;
        }
        return -1;
    }

    private static float Widest(IReadOnlyList<TextLine> lines) => lines.Max(line => line.Width);
}
