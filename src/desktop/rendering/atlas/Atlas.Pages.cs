using SkiaSharp;

namespace Zubel.Desktop;

// The pages: where a raster is put, and which pages go, or have their rasters painted again elsewhere, over budget.
internal sealed partial class Atlas
{
    private Patch Add(Raster raster)
    {
        var size = raster.Bitmap.Info.Size;
        // A raster too large to share a page becomes one, uncopied where the surface can: copying a backdrop took longer
        // than the frame had to spare.
        if (size.Width > PageSide || size.Height > PageSide || size.Width * size.Height > LargestSharedRaster)
            return AddPage(surface.TextureOf(raster.Bitmap), size).HoldWhole(raster);
        // The newest page is filled first, so that what is first needed together lies together and is dropped together;
        // what does not fit there goes where the last frame's rasters left room, before a page is added for it.
        return openPage?.TryAdd(raster) ?? InPageShown(raster)
            ?? (openPage = AddPage(surface.CreateTexture(PageSide, PageSide), new SKSizeI(PageSide, PageSide))).TryAdd(raster)!;
    }

    private Patch? InPageShown(Raster raster)
    {
        foreach (var page in pages)
        {
            if (page != openPage && page.LastUsedFrame >= frame - 1 && page.TryAdd(raster) is { } patch)
                return patch;
        }
        return null;
    }

    private AtlasPage AddPage(ITexture texture, SKSizeI size)
    {
        var page = new AtlasPage(texture, size) { LastUsedFrame = frame };
        pages.Add(page);
        pixels += page.Pixels;
        return page;
    }

    private AtlasPage? Stalest()
    {
        AtlasPage? stalest = null;
        foreach (var page in pages)
        {
            if (page != openPage && page.LastUsedFrame < (stalest?.LastUsedFrame ?? frame))
                stalest = page;
        }
        return stalest;
    }

    /// <summary>
    /// The page, other than the open one, whose rasters in this frame cover the least of it, if that is under half. Pages fill
    /// with whatever is first needed together, so one that stays in use may hold mostly rasters that are shown no more.
    /// </summary>
    private AtlasPage? Sparsest()
    {
        shownPixels.Clear();
        foreach (var page in pages)
        {
            if (page != openPage)
                shownPixels[page] = 0;
        }
        foreach (var patch in patches.Values)
        {
            if (patch is not null && patch.LastUsedFrame == frame && shownPixels.TryGetValue(patch.Page, out var shown))
                shownPixels[patch.Page] = shown + (long)(patch.Pixels.Size.X * patch.Pixels.Size.Y);
        }
        AtlasPage? sparsest = null;
        foreach (var (page, shown) in shownPixels)
        {
            if (shown * 2 < page.Pixels && (sparsest is null || shown < shownPixels[sparsest]))
                sparsest = page;
        }
        return sparsest;
    }

    /// <summary>Rasterises again what the page shows. Until that is done the page still serves; unused then, it is dropped.</summary>
    private void Empty(AtlasPage? page)
    {
        if (page is null)
            return;
        foreach (var (key, patch) in patches)
        {
            if (patch?.Page == page && patch.LastUsedFrame == frame)
                jobs[key] = Start(key.Drawing, key.Scale);
        }
    }

    private void Drop(AtlasPage page)
    {
        foreach (var (key, patch) in patches)
        {
            if (patch is null || patch.Page == page)
                patches.Remove(key);
        }
        foreach (var (drawing, patch) in newest)
        {
            if (patch.Page == page)
                newest.Remove(drawing);
        }
        foreach (var (drawing, made) in finest)
        {
            if (made.Patch.Page == page)
                finest.Remove(drawing);
        }
        // A drawing whose newest raster goes with the page is still drawn from another that stays.
        foreach (var (key, patch) in patches)
        {
            if (patch is not null)
                newest.TryAdd(key.Drawing, patch);
        }
        pages.Remove(page);
        pixels -= page.Pixels;
        page.Dispose();
    }
}
