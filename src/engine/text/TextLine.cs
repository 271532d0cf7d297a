namespace Zubel.Engine;

/// <summary>The characters from <paramref name="Start"/> up to <paramref name="End"/>, without the spaces after them.</summary>
public readonly record struct TextLine(int Start, int End, float Width);
