using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Zubel.Desktop;

/// <summary>One shipped typeface, made as heavy as was asked for, in one language. Its measures are in type sizes.</summary>
internal sealed class Face
{
    public const float UsualCapHeight = 0.72f;

    private const int ShapingUnits = 2048;

    // Strokes grow by this much on each side for each step of weight that the typeface lacks.
    private const float SwellPerWeight = 0.00007f;

    private readonly SKTypeface typeface;
    private readonly HarfBuzzSharp.Font shaper;
    private readonly Dictionary<(ushort Id, float Swell), Glyph> glyphs = [];
    private readonly float swell;
    private readonly Language language;

    public Face(SKTypeface typeface, int weight, string language)
    {
        this.typeface = typeface;
        // The language picks the local forms of a character that several scripts share, as Chinese and Japanese do.
        this.language = new Language(language);
        swell = Math.Max(0, weight - typeface.FontWeight) * SwellPerWeight;
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(ShapingUnits, ShapingUnits);
        // A variable font is one file for all weights: the shaper must measure the one that is drawn.
        shaper.SetVariations(
            [.. typeface.VariationDesignPosition.Select(axis => new Variation { Tag = axis.Axis, Value = axis.Value })]);
        CapHeight = shaper.TryGetGlyph('H', out var capital) && shaper.TryGetGlyphExtents(capital, out var extents)
            ? (float)extents.YBearing / ShapingUnits
            : UsualCapHeight;
    }

    public float CapHeight { get; }

    public bool Has(int codePoint) => shaper.TryGetGlyph(codePoint, out _);

    /// <summary>Whether the text shapes into glyphs that the face has, with none left as the face's empty box.</summary>
    public bool DrawsWhole(string text)
    {
        foreach (var glyph in Shape(text, 0, text.Length))
        {
            if (glyph.Id == 0)
                return false;
        }
        return true;
    }

    /// <summary>The glyph's shape, grown all round by <paramref name="outline"/>.</summary>
    public Glyph GlyphOf(ushort id, float outline = 0)
    {
        var key = (id, Swell: swell + outline);
        if (!glyphs.TryGetValue(key, out var glyph))
            glyphs[key] = glyph = new Glyph(typeface, id, key.Swell);
        return glyph;
    }

    /// <summary>Turns a stretch of the text into glyphs, from left to right.</summary>
    public IEnumerable<ShapedGlyph> Shape(string text, int start, int end)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, end - start);
        buffer.Direction = Direction.LeftToRight;
        buffer.Language = language;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);
        return buffer.GlyphInfos.Zip(buffer.GlyphPositions, (info, position) => new ShapedGlyph(
            this,
            (ushort)info.Codepoint,
            (int)info.Cluster,
            new Vector2(position.XOffset, -position.YOffset) / ShapingUnits,
            position.XAdvance == 0 ? 0 : (float)position.XAdvance / ShapingUnits + swell));
    }
}
