using Zubel.Engine;

namespace Zubel.Desktop;

// Threads: the renderer's.

/// <summary>
/// The frame's stamps: the draw list's pictures, letters, textures and plain quads, each a quad that waits for its raster,
/// which it asks the atlas for; once the frame has waited, each finds its raster and becomes a quad to fill.
/// </summary>
internal sealed class Stamps(Atlas atlas, TextureCopies textures, RasterScale rasterScale, BackdropStandIns backdrops, Damage late)
{
    private readonly List<Stamp> stamps = [];
    private Letterbox letterbox;

    /// <summary>Whether an upright quad that shows only its raster's middle of one colour is filled as that colour.</summary>
    public bool FillsFlatParts { get; set; } = true;

    /// <summary>Takes the frame's draw list as stamps, placed by the letterbox, and asks for the rasters they need.</summary>
    public void Take(DrawList list, Letterbox letterbox)
    {
        this.letterbox = letterbox;
        stamps.Clear();
        foreach (ref readonly var command in list.Commands)
            Add(command);
    }

    /// <summary>
    /// Puts the quads of the stamps into <paramref name="quads"/>, in the order drawn; where a raster is late, what its
    /// stamp covers is damage for the next frame.
    /// </summary>
    public void ToQuads(List<Quad> quads)
    {
        quads.Clear();
        foreach (var stamp in stamps)
            Find(stamp, quads);
    }

    private void Add(in DrawCommand command)
    {
        var (transform, tint, clip, detail) = command.Placement;
        var area = new Rect(command.Area.Min.X, -command.Area.Max.Y, command.Area.Max.X, -command.Area.Min.Y);
        var toPixels = Matrix3x2.CreateScale(1, -1) * transform * letterbox.ToPixels;
        var quad = new Quad(area, toPixels, tint, letterbox.PixelsOf(clip), Source: command.Source);
        if (quad.Clip.Width <= 0 || quad.Clip.Height <= 0)
            return;
        if (command.Text is GlyphBlock text)
            AddText(quad, text, command.VisibleCharacters, detail);
        else if (command.Picture is { } picture)
            AddPicture(quad, picture, command.Layer, detail);
        else if (command.Texture is { Width: var width, Height: var height } texture)
            stamps.Add(new Stamp(quad with { Texture = textures.Of(texture), Source = new Rect(0, 0, width, height) }, null, 0));
        else
            stamps.Add(new Stamp(quad with { Cover = QuadReach.CoverOf(quad.Area, quad) }, null, 0));
    }

    private void AddPicture(in Quad quad, Picture picture, PictureLayer? layer, float detail)
    {
        var (artwork, scale) = (Artwork.Of(picture, layer), rasterScale.For(picture, detail));
        if (RasterScale.IsBackdrop(picture, detail))
            scale = backdrops.Add(artwork, scale);
        Add(quad, artwork, scale);
    }

    private void AddText(in Quad block, GlyphBlock text, int visibleCharacters, float detail)
    {
        foreach (ref readonly var glyph in text.Glyphs)
        {
            if (glyph.Character >= visibleCharacters)
                continue;
            var area = Rect.Around(block.Area.Min + glyph.Origin, Glyph.Reach.Size * glyph.Size);
            var quad = block with { Area = area, Source = Glyph.Reach, Color = block.Color * glyph.Color };
            Add(quad, glyph.Glyph, rasterScale.For(glyph.Size * detail));
        }
    }

    private void Add(in Quad quad, IDrawing drawing, float scale)
    {
        stamps.Add(new Stamp(quad, drawing, scale));
        atlas.Request(drawing, scale);
    }

    /// <summary>Finds the stamp's raster, which keeps it in the atlas though the stamp may lie outside the damage.</summary>
    private void Find(in Stamp stamp, List<Quad> quads)
    {
        var (quad, drawing, scale) = stamp;
        if (drawing is not null)
        {
            if (!atlas.Has(drawing, scale))
            {
                var reach = quad.Area.Transformed(quad.Transform).Grow(QuadReach.Seam);
                late.Add(reach.Intersect(new Rect(quad.Clip.Left, quad.Clip.Top, quad.Clip.Right, quad.Clip.Bottom)));
            }
            if (atlas.Find(drawing, scale) is not { } patch)
                return;
            var shown = quad.Source.Intersect(patch.Bounds);
            if (shown.IsEmpty)
                return;
            if (FillsFlatParts && patch.Flat is { } flat && QuadReach.IsWithin(shown, flat.Area)
                && quad.Transform.IsUpright())
            {
                // Every filtered sample there is of the one colour, which a plain quad fills without sampling.
                quad = quad with
                {
                    Area = QuadReach.Map(shown, quad.Source, quad.Area),
                    Color = quad.Color * flat.Colour,
                    Source = default,
                    IsPicture = true,
                };
                quad = quad with { Cover = QuadReach.CoverOf(quad.Area, quad) };
            }
            else
            {
                var opaque = patch.Opaque is { } inside ? shown.Intersect(inside) : default;
                quad = quad with
                {
                    Area = QuadReach.Map(shown, quad.Source, quad.Area),
                    Texture = patch.Page.Texture,
                    Source = QuadReach.Map(shown, patch.Bounds, patch.Pixels),
                    Cover = opaque.IsEmpty ? default : QuadReach.CoverOf(QuadReach.Map(opaque, quad.Source, quad.Area), quad),
                };
            }
        }
        quads.Add(quad);
    }

    /// <summary>A quad that waits for its raster. Its source is still in the drawing's units.</summary>
    private readonly record struct Stamp(Quad Quad, IDrawing? Drawing, float Scale);
}
