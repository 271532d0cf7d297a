using System.Globalization;
using System.Text;

namespace Zubel.Desktop;

/// <summary>The faces that draw one font in one language, in order.</summary>
internal sealed class FontChain(List<Face> faces)
{
    /// <summary>The face of the digits and the Latin letters.</summary>
    public Face? Primary { get; } = FirstWith('A', faces) ?? (faces.Count > 0 ? faces[0] : null);

    /// <summary>Whether the character only steers the text, so that no face needs to have it.</summary>
    public static bool IsInvisible(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format;

    /// <summary>The first face that has the character.</summary>
    public Face? Find(int codePoint) => FirstWith(codePoint, faces);

    /// <summary>The first character of the text that no face can draw, if there is one.</summary>
    public Rune? FirstMissing(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            // The shaper may take a character apart, as it does Thai's sara am, into characters that the face also needs.
            if (!IsInvisible(rune) && Find(rune.Value)?.DrawsWhole(rune.ToString()) != true)
                return rune;
        }
        return null;
    }

    private static Face? FirstWith(int codePoint, List<Face> faces)
    {
        foreach (var face in faces)
        {
            if (face.Has(codePoint))
                return face;
        }
        return null;
    }
}
