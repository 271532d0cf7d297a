using SDL;
using SkiaSharp;
using Zubel.Engine;
using static SDL.SDL_ScaleMode;
using static SDL.SDL3;

namespace Zubel.Desktop;

/// <summary>
/// Draws through SDL's renderer. Quads that share a texture and a clip go out as one batch. Frames are drawn on a texture
/// the size of the window, which keeps each picture for the next to draw over, and copied to the window to be shown. Where
/// the driver fills on the processor, and can show parts of the back buffer and keep it, frames are drawn straight in the
/// back buffer instead and only the rectangles drawn anew are shown: that copy of the whole window is its dearest step.
/// </summary>
internal sealed unsafe class GpuSurface : ISurface
{
    private const int BatchQuads = 2048;
    private const int Corners = 4;

    // Far less than a level of colour would take, from a texel's neighbour, in filtering.
    private const float Exact = 1f / 1024;

    private static readonly int[] triangles = [0, 1, 2, 0, 2, 3];
    private static readonly int[] indices =
        [.. Enumerable.Range(0, BatchQuads).SelectMany(quad => triangles.Select(corner => quad * Corners + corner))];

    private readonly SDL_Renderer* renderer;
    private readonly SDL_Vertex[] vertices = new SDL_Vertex[BatchQuads * Corners];
    private readonly GlxSubBuffer? backBuffer;
    private readonly UnshownAreas unshown = new();
    private int quads;
    private Texture? texture;
    private SKRectI clip;
    private bool isBatchExact;
    private SDL_Texture* picture;
    private SKSizeI pictureSize;
    private SKSizeI size;
    private bool isSizeUnsure;

    private GpuSurface(SDL_Renderer* renderer, GlxSubBuffer? backBuffer)
    {
        this.renderer = renderer;
        this.backBuffer = backBuffer;
        Name = (SDL_GetRendererName(renderer) ?? "") + (backBuffer is null ? "" : ", straight in the window's back buffer");
    }

    public string Name { get; }

    public bool KeepsPicture { get; private set; } = true;

    /// <summary>
    /// None when SDL has only its software renderer to offer, or a graphics driver that fills on the processor itself: the
    /// game's own fill is cheaper than such an emulated card. Naming a driver in SDL_RENDER_DRIVER takes it all the same.
    /// </summary>
    public static GpuSurface? TryCreate(SDL_Window* window)
    {
        // Left alone, SDL would load a graphics driver merely to copy finished frames, which X11 can do by itself.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        // Quads need no depth, and a depth buffer as large as the window would only take memory.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
            return null;
        var name = SDL_GetRendererName(renderer);
        var rasteriser = name is "opengl" or "opengles2" ? GlRenderer() : null;
        var isSoftwareRasteriser = IsSoftwareRasteriser(rasteriser);
        // On a graphics card the copy of the kept picture costs next to nothing, and a swap keeps to the display's pace.
        if (name != SoftwareSurface.DriverName && (IsChosen || !isSoftwareRasteriser))
            return new GpuSurface(renderer, isSoftwareRasteriser ? GlxSubBuffer.OfCurrentContext(window) : null);
        SDL_DestroyRenderer(renderer);
        if (rasteriser is not null)
            Log.Info($"The graphics driver {rasteriser} fills on the processor, so the game fills its frames itself.");
        return null;
    }

    public ITexture CreateTexture(int width, int height) => new Texture(renderer, width, height);

    public SKSizeI Begin()
    {
        int width, height;
        SDL_GetRenderOutputSize(renderer, &width, &height);
        size = new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        if (backBuffer is not null)
        {
            // The driver sizes the back buffer anew only at a swap, to the window's size when the frame after it is drawn.
            // A frame of a new size is drawn whole, so one swap before it will do, once that size proves to be the size
            // the back buffer took.
            if (size != pictureSize)
            {
                SDL_RenderPresent(renderer);
                isSizeUnsure = true;
            }
            pictureSize = size;
            return size;
        }
        if (picture is null || size != pictureSize)
        {
            if (picture is not null)
                SDL_DestroyTexture(picture);
            picture = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
                SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, size.Width, size.Height);
            if (picture is null)
                throw new InvalidOperationException($"No picture of {size.Width} × {size.Height} can be kept: {SDL_GetError()}");
            SDL_SetTextureBlendMode(picture, SDL_BlendMode.SDL_BLENDMODE_NONE);
            SDL_SetTextureScaleMode(picture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
            pictureSize = size;
        }
        SDL_SetRenderTarget(renderer, picture);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        return size;
    }

    public void Clear(SKRectI area, Color color)
    {
        End();
        var fill = new SDL_FRect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderDrawColorFloat(renderer, color.R, color.G, color.B, color.A);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_RenderFillRect(renderer, &fill);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        if (backBuffer is not null)
            unshown.Add(area);
    }

    public void Draw(in Quad quad)
    {
        var isExact = quad.Texture is not null && IsTexelForPixel(quad);
        if (quad.Texture != texture || quad.Clip != clip || isExact != isBatchExact || quads == BatchQuads)
        {
            End();
            (texture, clip, isBatchExact) = ((Texture?)quad.Texture, quad.Clip, isExact);
        }
        var (red, green, blue, alpha) = quad.Color;
        var color = new SDL_FColor { r = red * alpha, g = green * alpha, b = blue * alpha, a = alpha };
        var texel = texture?.Texel ?? default;
        for (var corner = 0; corner < Corners; corner++)
        {
            var position = Vector2.Transform(CornerOf(quad.Area, corner), quad.Transform);
            var source = CornerOf(quad.Source, corner) * texel;
            vertices[quads * Corners + corner] = new SDL_Vertex
            {
                position = new SDL_FPoint { x = position.X, y = position.Y },
                color = color,
                tex_coord = new SDL_FPoint { x = source.X, y = source.Y },
            };
        }
        quads++;
    }

    public void End()
    {
        if (quads == 0)
            return;
        var scissor = new SDL_Rect { x = clip.Left, y = clip.Top, w = clip.Width, h = clip.Height };
        SDL_SetRenderClipRect(renderer, &scissor);
        fixed (SDL_Vertex* firstVertex = vertices)
        fixed (int* firstIndex = indices)
        {
            var handle = texture is null ? null : texture.Handle;
            if (handle is not null)
                SDL_SetTextureScaleMode(handle, isBatchExact ? SDL_SCALEMODE_NEAREST : SDL_SCALEMODE_LINEAR);
            SDL_RenderGeometry(renderer, handle, firstVertex, quads * Corners, firstIndex, quads * triangles.Length);
        }
        quads = 0;
    }

    public void Present()
    {
        if (backBuffer is not null)
        {
            SDL_FlushRenderer(renderer);
            var areas = unshown.Take(size.Width, size.Height);
            // A part out of a back buffer of another size would be refused, and end the program. While the window is
            // being resized the frame is swapped instead, and the next is drawn whole on the back buffer of its new size.
            isSizeUnsure = isSizeUnsure && backBuffer.WindowSize() != (size.Width, size.Height);
            KeepsPicture = !isSizeUnsure;
            if (isSizeUnsure)
            {
                SDL_RenderPresent(renderer);
                return;
            }
            foreach (var area in areas)
                backBuffer.Show(area.x, area.y, area.w, area.h, size.Height);
            return;
        }
        SDL_SetRenderTarget(renderer, null);
        SDL_SetRenderClipRect(renderer, null);
        SDL_RenderTexture(renderer, picture, null, null);
        SDL_RenderPresent(renderer);
    }

    public SKImage Snapshot()
    {
        var read = SDL_RenderReadPixels(renderer, null);
        var frame = SDL_ConvertSurface(read, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        SDL_DestroySurface(read);
        if (frame is null)
            throw new InvalidOperationException($"The frame cannot be read: {SDL_GetError()}");
        var image = SKImage.FromPixelCopy(Raster.Format(frame->w, frame->h), frame->pixels, frame->pitch);
        SDL_DestroySurface(frame);
        return image;
    }

    public void Dispose()
    {
        if (picture is not null)
            SDL_DestroyTexture(picture);
        SDL_DestroyRenderer(renderer);
    }

    private static bool IsChosen => !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_RENDER_DRIVER));

    private static bool IsSoftwareRasteriser(string? glRenderer) =>
        glRenderer is not null && (glRenderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
            || glRenderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
            || glRenderer.Contains("swrast", StringComparison.OrdinalIgnoreCase));

    /// <summary>What the OpenGL driver calls itself. SDL's renderer has just made its context current.</summary>
    private static string? GlRenderer()
    {
        const uint rendererName = 0x1F01;
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : PtrToStringUTF8(getString(rendererName));
    }

    /// <summary>
    /// Whether the quad lays its texels on whole pixels one for one. Filtering then gives each pixel its texel as it is, so
    /// the nearest texel is taken instead: a driver that fills on the processor spends much of its time on filtering.
    /// </summary>
    private static bool IsTexelForPixel(in Quad quad)
    {
        var transform = quad.Transform;
        if (!transform.IsAxisAligned())
            return false;
        var (min, max) = (Vector2.Transform(quad.Area.Min, transform), Vector2.Transform(quad.Area.Max, transform));
        return IsWhole(min) && IsWhole(quad.Source.Min) && IsZero(max - min - quad.Source.Size);
    }

    private static bool IsWhole(Vector2 point) => IsZero(point - Vector2.Round(point));

    private static bool IsZero(Vector2 offset) => MathF.Abs(offset.X) < Exact && MathF.Abs(offset.Y) < Exact;

    private static Vector2 CornerOf(in Rect rect, int corner) =>
        new(corner is 0 or 3 ? rect.Min.X : rect.Max.X, corner < 2 ? rect.Min.Y : rect.Max.Y);

    private sealed class Texture : ITexture
    {
        public Texture(SDL_Renderer* renderer, int width, int height)
        {
            Handle = SDL_CreateTexture(
                renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
            if (Handle is null)
                throw new InvalidOperationException($"No texture of {width} × {height} can be made: {SDL_GetError()}");
            SDL_SetTextureBlendMode(Handle, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
            Texel = Vector2.One / new Vector2(width, height);
        }

        public SDL_Texture* Handle { get; }

        public Vector2 Texel { get; }

        public void Write(SKBitmap bitmap, SKPointI at)
        {
            var part = new SDL_Rect { x = at.X, y = at.Y, w = bitmap.Width, h = bitmap.Height };
            SDL_UpdateTexture(Handle, &part, bitmap.GetPixels(), bitmap.RowBytes);
        }

        public void Dispose() => SDL_DestroyTexture(Handle);
    }
}
