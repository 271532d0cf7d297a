using SkiaSharp;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>A texture that is filled with rasters, on shelves of like height.</summary>
internal sealed class AtlasPage(ITexture texture, SKSizeI size) : IDisposable
{
    private const int ShelfStep = 8;
    private const float MostShelfWaste = 1.5f;

    // What is still free of each shelf.
    private readonly List<SKRectI> shelves = [];
    private int shelvesBottom;

    public ITexture Texture => texture;

    public long Pixels => (long)size.Width * size.Height;

    public long LastUsedFrame { get; set; }

    /// <summary>Copies the raster in; none when there is no room.</summary>
    public Patch? TryAdd(Raster raster)
    {
        if (Reserve(raster.Bitmap.Width, raster.Bitmap.Height) is not { } at)
            return null;
        texture.Write(raster.Bitmap, at);
        return PatchOf(raster, at);
    }

    /// <summary>Takes up the whole of a page that was made of the raster's own pixels.</summary>
    public Patch HoldWhole(Raster raster)
    {
        if (raster.Bitmap.Info.Size != size || Reserve(size.Width, size.Height) is not { } at)
            throw new InvalidOperationException("A raster fills only a page of its own size that holds nothing else.");
        return PatchOf(raster, at);
    }

    public void Dispose() => texture.Dispose();

    private Patch PatchOf(Raster raster, SKPointI at) => new(
        this, new Rect(at.X, at.Y, at.X + raster.Bitmap.Width, at.Y + raster.Bitmap.Height).Grow(-Raster.Gutter), raster.Bounds,
        raster.Opaque, raster.Flat);

    private SKPointI? Reserve(int width, int height)
    {
        var index = shelves.FindIndex(shelf =>
            shelf.Width >= width && shelf.Height >= height && shelf.Height <= height * MostShelfWaste + ShelfStep);
        if (index < 0 && shelvesBottom + height > size.Height)
        {
            // With no room for a shelf, the rest of a taller one serves rather than a new page.
            index = shelves.FindIndex(shelf => shelf.Width >= width && shelf.Height >= height);
            if (index < 0)
                return null;
        }
        if (index < 0)
        {
            var bottom = Math.Min(shelvesBottom + (height + ShelfStep - 1) / ShelfStep * ShelfStep, size.Height);
            shelves.Add(new SKRectI(0, shelvesBottom, size.Width, bottom));
            (index, shelvesBottom) = (shelves.Count - 1, bottom);
        }
        var free = shelves[index];
        shelves[index] = free with { Left = free.Left + width };
        return free.Location;
    }
}
