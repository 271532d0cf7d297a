using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>A set text, as the glyphs to draw.</summary>
internal sealed class GlyphBlock(PlacedGlyph[] glyphs, TextFit fit, int length) : TextBlock
{
    /// <summary>From the back to the front: every outline comes before the first letter.</summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => glyphs;

    public override Vector2 Size => fit.Size;

    public override int Length => length;

    public override bool Overflows => fit.Overflows;

    public override int SplitAt => fit.SplitAt;
}
