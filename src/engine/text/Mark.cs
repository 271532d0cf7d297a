namespace Zubel.Engine;

/// <summary>What the inline codes say about one character.</summary>
/// <param name="Color">Its colour; none leaves it the style's.</param>
/// <param name="Raised">Whether it is small raised type.</param>
public readonly record struct Mark(Color? Color, bool Raised);
