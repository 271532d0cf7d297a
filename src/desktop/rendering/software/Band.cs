using SkiaSharp;
using Zubel.Engine;

namespace Zubel.Desktop;

// Threads: a strip at a time, on its worker's thread or, for the first band, on the one that draws. Readied and layered on
// the thread that draws, only while it holds no strip: its worker may still be on the way out of Fill then.

/// <summary>
/// A thread's canvases on the frame and on the picture under the shade, which fill the queued quads in one strip of rows
/// at a time.
/// </summary>
internal sealed unsafe class Band(SKBitmap frame, bool ownFill) : IDisposable
{
    // Rounding errors must not keep a backdrop from being copied pixel for pixel, which is many times quicker.
    private const float SubPixels = 64;

    private const string Busy = "A band was readied or layered while it filled a strip.";

    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    private readonly SKCanvas canvas = new(frame);
    private readonly SKPaint paint = new();
    private readonly Pixels pixels = Pixels.Of(frame);
    private readonly FillScratch scratch = new();
    private SKCanvas? underCanvas;
    private Pixels underPixels;

    // The thread that fills a strip with it, 0 between strips.
    private int filling;

    /// <summary>Makes room for any quad of the frame, so that filling allocates nothing.</summary>
    public void Ready(int widestTexture)
    {
        ThreadRules.Unheld(ref filling, Busy);
        scratch.Ready(pixels.Width, widestTexture);
    }

    /// <summary>Takes the picture under the shade, of the frame's size, or lets it go.</summary>
    public void Layer(SKBitmap? under)
    {
        ThreadRules.Unheld(ref filling, Busy);
        underCanvas?.Dispose();
        (underCanvas, underPixels) = under is null ? (null, default) : (new SKCanvas(under), Pixels.Of(under));
    }

    /// <summary>
    /// Fills strips of the frame cut, taking the next that no other band has taken, until none is left. One that fails is
    /// told once all are filled.
    /// </summary>
    /// <remarks>
    /// Once the last strip is filled the frame ends, and the thread that draws may ready this band for the next while its
    /// worker is still on the way out: so the band is touched only while a strip is held, and nothing may follow the loop.
    /// </remarks>
    public void Fill(List<QueuedQuad> quads, Strips strips, int cut)
    {
        while (strips.Next(cut) is var (top, bottom))
        {
            try
            {
                ThreadRules.Enter(ref filling, "A band filled strips on two threads at once.");
                Fill(quads, new SKRectI(0, top, pixels.Width, bottom));
            }
            catch (Exception error)
            {
                strips.Fail(error);
            }
            finally
            {
                // Let go first: once the strip is told filled, the frame may end and ready the band.
                ThreadRules.Leave(ref filling);
                strips.Filled();
            }
        }
    }

    public void Dispose()
    {
        Layer(null);
        paint.Dispose();
        canvas.Dispose();
    }

    private void Fill(List<QueuedQuad> quads, SKRectI rows)
    {
        (SKCanvas Canvas, SKRectI Clip)? clipped = null;
        var within = rows;
        foreach (var (quad, tint, top, bottom, job) in quads)
        {
            if (top >= rows.Bottom || bottom <= rows.Top)
                continue;
            if (job is FillJob.FromUnder or FillJob.ToUnder)
            {
                Copy(SKRectI.Intersect(quad.Clip, rows), toFrame: job == FillJob.FromUnder);
                continue;
            }
            if (job == FillJob.ClearUnder)
            {
                Clear(SKRectI.Intersect(quad.Clip, rows), ToSkia(quad.Color));
                continue;
            }
            var (on, target) = job == FillJob.Under ? (underCanvas!, underPixels) : (canvas, pixels);
            if (clipped != (on, quad.Clip))
            {
                within = SKRectI.Intersect(quad.Clip, rows);
                clipped?.Canvas.RestoreToCount(1);
                on.Save();
                on.ClipRect(within);
                clipped = (on, quad.Clip);
            }
            Draw(on, target, quad, tint, within);
        }
        clipped?.Canvas.RestoreToCount(1);
    }

    /// <summary>Copies a rectangle of the picture under the shade to the frame, or of the frame to it.</summary>
    private void Copy(SKRectI area, bool toFrame)
    {
        area = SKRectI.Intersect(area, new SKRectI(0, 0, pixels.Width, pixels.Height));
        if (area.IsEmpty)
            return;
        var (from, to) = toFrame ? (underPixels, pixels) : (pixels, underPixels);
        PixelRows.Copy(
            (nint)(from.Start + (long)area.Top * from.Stride + area.Left), from.Stride * 4,
            (nint)(to.Start + (long)area.Top * to.Stride + area.Left), to.Stride * 4, area.Width * 4, area.Height);
    }

    /// <summary>Fills a rectangle of the picture under the shade with an opaque colour.</summary>
    private void Clear(SKRectI area, SKColor color)
    {
        area = SKRectI.Intersect(area, new SKRectI(0, 0, underPixels.Width, underPixels.Height));
        for (var y = area.Top; y < area.Bottom; y++)
            new Span<uint>(underPixels.Start + (long)y * underPixels.Stride + area.Left, area.Width).Fill((uint)color);
    }

    private void Draw(SKCanvas on, in Pixels target, in Quad quad, SKColorFilter? tint, SKRectI clip)
    {
        var transform = quad.Transform;
        var upright = transform.IsUpright();
        // Pictures are filled here where the processor can. Skia fills the rest, and those that it copies texel for
        // pixel, quicker still.
        if (quad.Texture is SoftwareTexture texture && ownFill && FilteredFill.Takes(target)
            && ToTexels(quad, upright) is var (toTexels, reach) && (tint is not null || !IsCopied(toTexels)))
        {
            // A rectangle of the frame takes the pixels that Skia's would, those of its edges rounded; a turned quad
            // those whose centres it holds.
            var (within, inside) = reach is { } rectangle
                ? (SKRectI.Intersect(clip, rectangle), FilteredFill.Everywhere)
                : (clip, quad.Source);
            if (toTexels.IsAxisAligned() && texture.Pixels.Width > 1)
                FilteredFill.FillUpright(target, within, texture.Pixels, toTexels, ToSkia(quad.Color), scratch);
            else
                FilteredFill.Fill(target, within, texture.Pixels, toTexels, inside, ToSkia(quad.Color));
            return;
        }
        if (upright)
        {
            Fill(on, new Rect(Snap(quad.Area.Min, transform), Snap(quad.Area.Max, transform)), quad, tint);
            return;
        }
        on.SetMatrix(new SKMatrix(
            transform.M11, transform.M21, transform.M31, transform.M12, transform.M22, transform.M32, 0, 0, 1));
        Fill(on, quad.Area, quad, tint);
        on.ResetMatrix();
    }

    /// <summary>
    /// From a pixel of the frame to the texels of its quad, and the pixels of one whose edges lie along the rows and
    /// columns; none for a quad that has no breadth.
    /// </summary>
    private static (Matrix3x2 ToTexels, SKRectI? Reach)? ToTexels(in Quad quad, bool upright)
    {
        // An upright quad lands where Skia's quick fill would put it, on the same 64ths of a pixel.
        var (area, toArea) = upright
            ? (new Rect(Snap(quad.Area.Min, quad.Transform), Snap(quad.Area.Max, quad.Transform)), Matrix3x2.Identity)
            : (quad.Area, Matrix3x2.Invert(quad.Transform, out var inverse) ? inverse : (Matrix3x2?)null);
        if (toArea is not { } fromPixels || area.IsEmpty)
            return null;
        var scale = quad.Source.Size / area.Size;
        var toTexels = fromPixels * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(quad.Source.Min - area.Min * scale);
        if (!upright && !AlongTheAxes(quad.Transform))
            return (toTexels, null);
        // Mirrored or turned by a right angle, it is a rectangle of the frame, which Skia fills as one.
        var reach = upright ? area : quad.Area.Transformed(quad.Transform);
        var (min, max) = (Snap(reach.Min, Matrix3x2.Identity), Snap(reach.Max, Matrix3x2.Identity));
        return (toTexels, new SKRectI(Round(min.X), Round(min.Y), Round(max.X), Round(max.Y)));
    }

    /// <summary>Whether each pixel's centre falls on a texel's, one to one.</summary>
    private static bool IsCopied(in Matrix3x2 toTexels) =>
        toTexels.IsAxisAligned() && toTexels is { M11: 1, M22: 1 } && toTexels.M31 == MathF.Round(toTexels.M31)
        && toTexels.M32 == MathF.Round(toTexels.M32);

    /// <summary>Whether a transform keeps the edges of a rectangle upright, within what floats make of a right angle.</summary>
    private static bool AlongTheAxes(in Matrix3x2 transform)
    {
        var (straight, across) = (MathF.Abs(transform.M11) + MathF.Abs(transform.M22), MathF.Abs(transform.M12) + MathF.Abs(transform.M21));
        return across <= straight * 1e-5f || straight <= across * 1e-5f;
    }

    /// <summary>Rounds as Skia does the edges of a rectangle that it fills, half up.</summary>
    private static int Round(float edge) => (int)MathF.Floor(edge + 0.5f);

    private void Fill(SKCanvas on, Rect area, in Quad quad, SKColorFilter? tint)
    {
        paint.Color = ToSkia(quad.Color);
        paint.ColorFilter = tint;
        if (quad.Texture is SoftwareTexture texture)
            on.DrawImage(texture.Image, ToSkia(quad.Source), ToSkia(area), smooth, paint);
        else
            on.DrawRect(ToSkia(area), paint);
    }

    internal static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    private static Vector2 Snap(Vector2 point, in Matrix3x2 transform) =>
        Vector2.Round(Vector2.Transform(point, transform) * SubPixels) / SubPixels;
}
