namespace Zubel.Desktop;

/// <summary>Shapes that can be turned into pixels at any size, on any thread. Their y runs downwards.</summary>
internal interface IDrawing
{
    /// <summary>The shapes at so many pixels to a unit; none when nothing shows.</summary>
    Raster? Rasterize(float scale);
}
