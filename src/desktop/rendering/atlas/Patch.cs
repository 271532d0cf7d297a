using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>Where a raster lies in the atlas.</summary>
/// <param name="Page">The page it is on.</param>
/// <param name="Pixels">Its place on the page, gutter aside.</param>
/// <param name="Bounds">What that shows, in the drawing's units.</param>
/// <param name="Opaque">The part that hides what lies under it, in the drawing's units, as the raster found it.</param>
/// <param name="Flat">The part all of one colour, as the raster found it.</param>
internal sealed record Patch(AtlasPage Page, Rect Pixels, Rect Bounds, Rect? Opaque, FlatPart? Flat = null)
{
    public long LastUsedFrame { get; set; }
}
