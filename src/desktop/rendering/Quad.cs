using SkiaSharp;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>A rectangle to fill on a surface.</summary>
/// <param name="Area">The rectangle before the transform, y downwards.</param>
/// <param name="Transform">To the surface's pixels.</param>
/// <param name="Color">Multiplies the texture, or stands in for it.</param>
/// <param name="Clip">The pixels it may touch.</param>
/// <param name="Texture">What it shows; none for plain colour.</param>
/// <param name="Source">The texture's pixels that fill it.</param>
/// <param name="Cover">The whole pixels that it leaves wholly opaque, hiding whatever was drawn there before it.</param>
/// <param name="IsPicture">
/// Plain colour that stands for a picture's part of one colour, such as a panel's middle; never a shade over what lies
/// under it, however large and faded.
/// </param>
internal readonly record struct Quad(
    Rect Area, Matrix3x2 Transform, Color Color, SKRectI Clip, ITexture? Texture = null, Rect Source = default,
    SKRectI Cover = default, bool IsPicture = false);
