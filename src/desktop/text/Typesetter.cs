using System.Globalization;
using System.IO;
using System.Text;
using System.Threading;
using SkiaSharp;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>Sets text in the fonts that the content ships, and in no others. Threads may share one.</summary>
public sealed class Typesetter : ITypesetter
{
    private const float RaisedScale = 0.65f;
    private const float RaisedLift = 0.3f;

    private readonly Lock gate = new();
    private readonly string contentDirectory;
    private readonly Dictionary<string, SKTypeface> typefaces = [];
    private readonly Dictionary<(string Faces, int Weight, string Language), FontChain> chains = [];
    private readonly Font everyFace;

    /// <summary>Opens every face that the content's Fonts.json names, so that a file that is missing or damaged stops the
    /// game before it starts.</summary>
    /// <exception cref="HostException">Fonts.json or a font file is missing or damaged.</exception>
    public Typesetter(string contentDirectory)
    {
        this.contentDirectory = contentDirectory;
        Dictionary<string, Font> fonts;
        try
        {
            fonts = Font.Parse(File.ReadAllText(Path.Combine(contentDirectory, Font.CatalogueFile)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or System.Text.Json.JsonException)
        {
            // Said as for any other shipped file that cannot be read.
            var damaged = new DamagedContentException(Path.Combine(contentDirectory, Font.CatalogueFile), error);
            throw new HostException(damaged.Message, damaged);
        }
        var files = new List<string>();
        foreach (var font in fonts.Values)
        {
            foreach (var file in font.Faces)
            {
                if (!typefaces.ContainsKey(file))
                    files.Add(file);
                TypefaceOf(file);
            }
        }
        everyFace = new Font { Faces = files };
    }

    public bool CanDraw(string text) => FirstMissing(text, everyFace, Localization.FallbackLanguage) is null;

    /// <summary>The first character of the text, inline codes aside, that the font cannot draw in the language.</summary>
    public Rune? FirstMissing(string text, Font font, string language)
    {
        var plain = MarkedText.Parse(text).Text;
        lock (gate)
            return ChainOf(font, language).FirstMissing(plain);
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
            var capHeight = chain.Primary?.CapHeight ?? Face.UsualCapHeight;
            return new GlyphBlock(Place(glyphs, text, fit, request.Style, capHeight), fit, text.Text, request.Style.Outline > 0);
        }
    }

    // Keyed by what the font says, since each world loads font objects of its own.
    private FontChain ChainOf(Font font, string language)
    {
        var key = (string.Join(',', font.Faces), font.Weight, language);
        if (!chains.TryGetValue(key, out var chain))
        {
            var faces = new List<Face>(font.Faces.Count);
            foreach (var file in font.Faces)
                faces.Add(new Face(TypefaceOf(file), font.Weight, language));
            chains[key] = chain = new FontChain(faces);
        }
        return chain;
    }

    private SKTypeface TypefaceOf(string file)
    {
        if (typefaces.TryGetValue(file, out var typeface))
            return typeface;
        var path = Path.Combine(contentDirectory, file);
        var data = File.Exists(path) ? File.ReadAllBytes(path) : [];
        typeface = FontFile.IsWhole(data) ? SKTypeface.FromData(SKData.CreateCopy(data)) : null;
        if (typeface is null || typeface.GlyphCount == 0)
        {
            throw new HostException(
                $"The font {Path.Combine("content", file)} is missing or damaged. Install the game again.",
                new DamagedContentException(path));
        }
        return typefaces[file] = typeface;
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
