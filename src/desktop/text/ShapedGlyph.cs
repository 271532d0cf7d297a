namespace Zubel.Desktop;

/// <summary>A glyph as the shaper gives it, in type sizes with y downwards.</summary>
/// <param name="Face">The face it is from.</param>
/// <param name="Id">Its number in the face.</param>
/// <param name="Character">The first character of the cluster that it belongs to.</param>
/// <param name="Offset">From the pen to its origin.</param>
/// <param name="Advance">How far it moves the pen.</param>
/// <param name="Scale">Less than 1 for raised type.</param>
internal readonly record struct ShapedGlyph(Face Face, ushort Id, int Character, Vector2 Offset, float Advance, float Scale = 1);
