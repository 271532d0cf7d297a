using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>Where a raster lies in the atlas.</summary>
/// <param name="Page">The page it is on.</param>
/// <param name="Pixels">Its place on the page, gutter aside.</param>
/// <param name="Bounds">What that shows, in the drawing's units.</param>
internal sealed record Patch(AtlasPage Page, Rect Pixels, Rect Bounds)
{
    public long LastUsedFrame { get; set; }
}
