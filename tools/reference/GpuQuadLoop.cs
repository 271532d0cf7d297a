/*
 * Measures what SDL's renderer needs for a Load, with QuadPlan deciding where each quad goes.
 * Frame first makes any missing textures and enlarges the buffers, then places the quads one after
 * another and draws each batch as soon as its last quad is placed. Textures and buffers are kept
 * between frames, so only the first frame of a larger load pays for them. The loop owns the window
 * it is given and destroys it in Dispose.
 */
using SDL;
using static SDL.SDL3;

namespace Zubel.Reference;

/// <summary>Draws the quads through SDL's renderer, a call to each batch, and presents the window.</summary>
public sealed unsafe class GpuQuadLoop : IQuadLoop
{
    private const int Corners = 4;
    /// <summary>
    /// Two triangles make a quad; they share two of its four corners, which the indices name twice.
    /// </summary>
    private const int CornersDrawn = 6;

    private readonly SDL_Window* window;
    private readonly SDL_Renderer* renderer;
    /// <summary>
    /// A texture's index is also the seed of its pattern. The pointers are held as IntPtr because
    /// C# allows no pointer type as a type argument.
    /// </summary>
    private readonly List<IntPtr> textures = [];
    private SDL_Vertex[] vertices = [];
    private int[] indices = [];

    /// <summary>Draws in the window with the driver of this name.</summary>
    public GpuQuadLoop(SDL_Window* window, string driver)
    {
        this.window = window;
        renderer = SDL_CreateRenderer(window, driver);
        if (renderer is null)
            throw new InvalidOperationException($"No renderer \"{driver}\": {SDL_GetError()}");
        Surface = SDL_GetRendererName(renderer) ?? driver;
    }

    public string Surface { get; }

    public void Frame(Load load)
    {
        var plan = new QuadPlan(load, Size.Width, Size.Height);
        // A load of no textures still gets one, matching QuadPlan.TextureOf, which then answers 0.
        while (textures.Count < Math.Max(load.Textures, 1))
            textures.Add((IntPtr)MakeTexture(textures.Count));
        if (vertices.Length < load.Quads * Corners)
            Grow(load.Quads);
        SDL_SetRenderDrawColor(renderer, 0x2B, 0x18, 0x10, 0xFF);
        SDL_RenderClear(renderer);
        var (first, batch) = (0, 0);
        for (var quad = 0; quad < load.Quads; quad++)
        {
            Place(plan, quad);
            // A batch ends at the last quad or where the next quad belongs to another. With 10
            // quads in 3 batches QuadPlan puts 4 in each, so draws follow quads 3, 7 and 9 with 4,
            // 4 and 2 quads.
            if (quad + 1 == load.Quads || plan.BatchOf(quad + 1) != batch)
            {
                Draw(plan, batch, first, quad + 1 - first);
                (first, batch) = (quad + 1, batch + 1);
            }
        }
        SDL_RenderPresent(renderer);
        ReferenceDisplay.Pump();
    }

    public void Dispose()
    {
        // Textures go before their renderer, since destroying the renderer frees them and would
        // leave these pointers dangling.
        foreach (var texture in textures)
            SDL_DestroyTexture((SDL_Texture*)texture);
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
    }

    private (int Width, int Height) Size
    {
        get
        {
            int width, height;
            SDL_GetRenderOutputSize(renderer, &width, &height);
            return (width, height);
        }
    }

    /// <summary>
    /// The old vertices need no copying, as Frame places each quad again before drawing it. The
    /// indices depend only on the quad's number and are written just here: quad 1 gets 4, 5, 6 and
    /// 4, 6, 7.
    /// </summary>
    private void Grow(int quads)
    {
        vertices = new SDL_Vertex[quads * Corners];
        indices = new int[quads * CornersDrawn];
        for (var quad = 0; quad < quads; quad++)
        {
            var (at, corner) = (quad * CornersDrawn, quad * Corners);
            (indices[at], indices[at + 1], indices[at + 2]) = (corner, corner + 1, corner + 2);
            (indices[at + 3], indices[at + 4], indices[at + 5]) = (corner, corner + 2, corner + 3);
        }
    }

    private void Place(in QuadPlan plan, int quad)
    {
        var (area, source) = (plan.Area(quad), plan.Source(quad));
        var texel = 1f / QuadPlan.TextureSide;
        for (var corner = 0; corner < Corners; corner++)
        {
            // Corners run clockwise from the top left: 0 top left, 1 top right, 2 bottom right, 3
            // bottom left. Grow's triangles rely on this order.
            var (right, bottom) = (corner is 1 or 2, corner >= 2);
            vertices[quad * Corners + corner] = new SDL_Vertex
            {
                position = new SDL_FPoint { x = right ? area.Right : area.Left, y = bottom ? area.Bottom : area.Top },
                color = new SDL_FColor { r = 1, g = 1, b = 1, a = 1 },
                tex_coord = new SDL_FPoint
                {
                    x = (right ? source.Right : source.Left) * texel,
                    y = (bottom ? source.Bottom : source.Top) * texel,
                },
            };
        }
    }

    private void Draw(in QuadPlan plan, int batch, int first, int count)
    {
        var clip = plan.ClipOf(batch);
        var scissor = new SDL_Rect { x = clip.Left, y = clip.Top, w = clip.Width, h = clip.Height };
        SDL_SetRenderClipRect(renderer, &scissor);
        // The vertex pointer starts at the batch's first quad, so indices counted from 0 fit every
        // batch and the one index array serves them all.
        fixed (SDL_Vertex* vertex = &vertices[first * Corners])
        fixed (int* index = indices)
        {
            var texture = (SDL_Texture*)textures[plan.TextureOf(batch)];
            SDL_RenderGeometry(renderer, texture, vertex, count * Corners, index, count * CornersDrawn);
        }
    }

    private SDL_Texture* MakeTexture(int seed)
    {
        var texture = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, QuadPlan.TextureSide, QuadPlan.TextureSide);
        if (texture is null)
            throw new InvalidOperationException($"No texture: {SDL_GetError()}");
        // Pattern draws premultiplied pixels; plain blending would multiply by alpha a second time
        // and darken the soft edges.
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        using var pixels = Pattern.Draw(seed);
        // SDL copies the pixels here, so the bitmap can be disposed on return.
        SDL_UpdateTexture(texture, null, pixels.GetPixels(), pixels.RowBytes);
        return texture;
    }
}
