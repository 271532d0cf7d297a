using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Zubel.Desktop;

/// <summary>The faces that draw one font in one language: its families in order, then what the system suggests.</summary>
internal sealed class FontChain(IEnumerable<string> families, int weight, string language)
{
    private readonly SKFontStyle style = new(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
    private readonly Queue<string> unopened = new(families);
    private readonly List<Face> faces = [];
    private readonly HashSet<int> missing = [];

    /// <summary>The face of the digits and the Latin letters.</summary>
    public Face Primary => Find('A') ?? throw new NoFontException();

    /// <summary>Whether the character only steers the text, so that no face needs to have it.</summary>
    public static bool IsInvisible(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format;

    /// <summary>The first face that has the character.</summary>
    public Face? Find(int codePoint)
    {
        foreach (var face in faces)
        {
            if (face.Has(codePoint))
                return face;
        }
        while (unopened.TryDequeue(out var family))
        {
            if (Open(SKFontManager.Default.MatchFamily(family, style)) is { } face && face.Has(codePoint))
                return face;
        }
        if (missing.Contains(codePoint))
            return null;
        if (Open(SKFontManager.Default.MatchCharacter(null, style, [language], codePoint)) is { } found && found.Has(codePoint))
            return found;
        missing.Add(codePoint);
        return null;
    }

    private Face? Open(SKTypeface? typeface)
    {
        if (typeface is null)
            return null;
        faces.Add(new Face(typeface, weight));
        return faces[^1];
    }
}
