using System.Globalization;
using System.Text;
using System.Threading;
using SkiaSharp;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>Sets text in the system's fonts. Threads may share one.</summary>
public sealed class Typesetter : ITypesetter
{
    private const float RaisedScale = 0.65f;
    private const float RaisedLift = 0.3f;

    private static readonly Font anyFont = new();

    private readonly Lock gate = new();
    private readonly HashSet<string> installed;
    private readonly Dictionary<(string Families, int Weight, string Language), FontChain> chains = [];

    /// <exception cref="NoFontException">The system has no font.</exception>
    public Typesetter()
    {
        try
        {
            installed = new HashSet<string>(SKFontManager.Default.FontFamilies, StringComparer.OrdinalIgnoreCase);
        }
        catch (Exception error) when (error.GetBaseException() is DllNotFoundException)
        {
            throw new NoFontException(error);
        }
        if (!CanDraw("A"))
            throw new NoFontException();
    }

    public bool CanDraw(string text)
    {
        lock (gate)
        {
            var chain = ChainOf(anyFont, "en");
            return text.EnumerateRunes().All(rune => FontChain.IsInvisible(rune) || chain.Find(rune.Value) is not null);
        }
    }

    public TextBlock Set(in TextRequest request)
    {
        var text = MarkedText.Parse(request.Text);
        lock (gate)
        {
            var chain = ChainOf(request.Font, request.Language);
            var glyphs = Shape(text, chain);
            var advances = new float[text.Text.Length];
            foreach (var glyph in glyphs)
                advances[glyph.Character] += glyph.Advance;
            var fit = TextFit.Find(new LineBreaker(text.Text, advances), request.Style, request.Box);
            return new GlyphBlock(Place(glyphs, text, fit, request.Style, chain.Primary.CapHeight), fit, text.Text.Length);
        }
    }

    // Keyed by what the font says, since each world loads font objects of its own.
    private FontChain ChainOf(Font font, string language)
    {
        var key = (string.Join(',', font.Families), font.Weight, language);
        if (!chains.TryGetValue(key, out var chain))
            chains[key] = chain = new FontChain(font.Families.Where(installed.Contains), font.Weight, language);
        return chain;
    }

    /// <summary>Shapes each run of characters that share a face and a size.</summary>
    private static List<ShapedGlyph> Shape(MarkedText marked, FontChain chain)
    {
        var (text, marks) = marked;
        var glyphs = new List<ShapedGlyph>(text.Length);
        for (int start = 0, end = 0; start < text.Length; start = end)
        {
            var (face, raised) = (FaceAt(start), marks[start].Raised);
            while (end < text.Length && FaceAt(end) == face && marks[end].Raised == raised)
                end += StringInfo.GetNextTextElementLength(text, end);
            foreach (var glyph in face?.Shape(text, start, end) ?? [])
                glyphs.Add(raised ? Raise(glyph) : glyph);
        }
        return glyphs;

        // What no face has is left out, rather than shown as an empty box.
        Face? FaceAt(int index) =>
            Rune.TryGetRuneAt(text, index, out var rune) && !FontChain.IsInvisible(rune) ? chain.Find(rune.Value) : null;
    }

    private static ShapedGlyph Raise(ShapedGlyph glyph) => glyph with
    {
        Offset = glyph.Offset * RaisedScale - new Vector2(0, RaisedLift),
        Advance = glyph.Advance * RaisedScale,
        Scale = RaisedScale,
    };

    private static PlacedGlyph[] Place(List<ShapedGlyph> glyphs, MarkedText text, TextFit fit, TextStyle style, float capHeight)
    {
        var (outlines, letters) = (new List<PlacedGlyph>(), new List<PlacedGlyph>(glyphs.Count));
        var outline = style.Outline / style.Size;
        var share = style.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
        // Capitals are centred on the line. Ideographs, Hangul and Thai with its marks all have their middle at about that
        // height, whereas the ascent and descent that their fonts declare differ widely.
        var pen = new Vector2(0, outline + (TextFit.LineBody + capHeight) / 2);
        var next = 0;
        foreach (var line in fit.Lines)
        {
            pen.X = outline + (fit.Size.X / fit.TypeSize - 2 * outline - line.Width) * share;
            for (; next < glyphs.Count && glyphs[next].Character < line.End; next++)
            {
                var (face, id, character, offset, advance, scale) = glyphs[next];
                if (character < line.Start)
                    continue;
                var color = text.Marks[character].Color?.WithAlpha(style.Color.A) ?? style.Color;
                var origin = (pen + offset) * fit.TypeSize;
                var letter = new PlacedGlyph(face.GlyphOf(id), origin, scale * fit.TypeSize, color, character);
                letters.Add(letter);
                if (outline > 0)
                    outlines.Add(letter with { Glyph = face.GlyphOf(id, outline / scale), Color = style.OutlineColor });
                pen.X += advance;
            }
            pen.Y += style.LineHeight;
        }
        return [.. outlines, .. letters];
    }
}
