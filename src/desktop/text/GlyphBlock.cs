using System.Globalization;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>A set text, as the glyphs to draw.</summary>
/// <param name="text">The text shown, without inline codes.</param>
/// <param name="outlined">Whether the first half of the glyphs are the outlines of the second.</param>
internal sealed class GlyphBlock(PlacedGlyph[] glyphs, TextFit fit, string text, bool outlined) : TextBlock
{
    /// <summary>From the back to the front: every outline comes before the first letter.</summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => glyphs;

    public override Vector2 Size => fit.Size;

    public override int Length => text.Length;

    public override bool Overflows => fit.Overflows;

    public override int SplitAt => fit.SplitAt;

    public override float LetterHeight
    {
        get
        {
            var tallest = 0f;
            foreach (var glyph in glyphs.AsSpan(outlined ? glyphs.Length / 2 : 0))
            {
                if (IsLetterOrSign(text[glyph.Character]))
                    tallest = MathF.Max(tallest, glyph.Glyph.Ink.Height * glyph.Size);
            }
            return tallest;
        }
    }

    // Punctuation is left out: a dash that stands for nothing is meant to be slight.
    private static bool IsLetterOrSign(char character) => char.IsLetterOrDigit(character)
        || char.GetUnicodeCategory(character) is UnicodeCategory.MathSymbol or UnicodeCategory.OtherSymbol;
}
