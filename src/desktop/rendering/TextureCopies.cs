/*
 * Gives each game texture a surface texture of its own, made when Of is first asked for it and
 * rewritten only when the version differs. Of also marks the copy as used; EndFrame, due after a
 * frame's drawing, disposes copies left unmarked and clears the other marks.
 */
using SkiaSharp;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>The surface's copies of the game's own textures. A copy lasts for as long as every frame draws it.</summary>
internal sealed class TextureCopies(ISurface surface) : IDisposable
{
    private readonly Dictionary<Texture, Copy> copies = [];

    public unsafe ITexture Of(Texture texture)
    {
        if (!copies.TryGetValue(texture, out var copy))
            copies[texture] = copy = new Copy(surface.CreateTexture(texture.Width, texture.Height));
        if (copy.Version != texture.Version)
        {
            using var bitmap = new SKBitmap();
            fixed (byte* pixels = texture.Pixels)
            {
                // The bitmap only points at the pinned bytes, so the write must stay inside the
                // fixed block.
                bitmap.InstallPixels(Raster.Format(texture.Width, texture.Height), (nint)pixels);
                copy.Pixels.Write(bitmap, default);
            }
        }
        (copy.Version, copy.IsUsed) = (texture.Version, true);
        return copy.Pixels;
    }

    /// <summary>Whether the texture is one of these copies, whose content changes with the game's.</summary>
    public bool Holds(ITexture? texture)
    {
        foreach (var copy in copies.Values)
        {
            if (copy.Pixels == texture)
                return true;
        }
        return false;
    }

    public void EndFrame()
    {
        foreach (var (texture, copy) in copies)
        {
            // Dictionary allows removing entries while it is being enumerated, so no second list
            // is needed.
            if (!copy.IsUsed && copies.Remove(texture))
                copy.Pixels.Dispose();
            copy.IsUsed = false;
        }
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values)
            copy.Pixels.Dispose();
        copies.Clear();
    }

    private sealed class Copy(ITexture pixels)
    {
        public ITexture Pixels => pixels;

        /// <summary>
        /// Null until the first write, which equals no version, so a new copy is always filled.
        /// </summary>
        public int? Version { get; set; }

        public bool IsUsed { get; set; }
    }
}
