using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>A glyph in its text block.</summary>
/// <param name="Glyph">Its shape.</param>
/// <param name="Origin">From the block's top left corner, y downwards.</param>
/// <param name="Size">The type size.</param>
/// <param name="Color">Its colour before any tint.</param>
/// <param name="Character">The character that it appears with.</param>
internal readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Origin, float Size, Color Color, int Character);
