namespace Zubel.Engine;

/// <summary>How a widget lands on the screen, with all that it inherits from above.</summary>
/// <param name="Transform">From the widget's own space to the screen.</param>
/// <param name="Tint">The product of the tints and fades above it.</param>
/// <param name="Clip">The part of the screen it may draw on.</param>
/// <param name="Detail">Screen pixels to one of its units when nothing is being scaled for a motion.</param>
public readonly record struct Placement(Matrix3x2 Transform, Color Tint, Rect Clip, float Detail);
