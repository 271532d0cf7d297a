using System.Runtime.InteropServices;
using SkiaSharp;
using Zubel.Engine;

namespace Zubel.Desktop;

// Threads: the renderer's.

/// <summary>
/// What lies under a shade, a quad of translucent colour over half the window or more such as a popup's veil, kept as a
/// picture of its own on a surface that can, and drawn again only where the quads under the shade change.
/// </summary>
internal sealed class UnderShade(ILayeredSurface surface, QuadFill fill, TextureCopies textures, Color bars)
{
    private readonly List<Quad> underQuads = [];
    private readonly List<Quad> lastQuads = [];
    private readonly Damage underDamage = new(default);
    private readonly Damage hiddenUnder = new(default);

    /// <summary>The topmost quad of translucent colour that covers half the window or more, or -1 when there is none.</summary>
    public static int Find(List<Quad> quads, SKSizeI size)
    {
        var half = (long)size.Width * size.Height / 2;
        for (var i = quads.Count - 1; i > 0; i--)
        {
            var quad = quads[i];
            if (quad.Texture is not null || quad.IsPicture || quad.Color.A is <= 0 or >= 1)
                continue;
            var reach = QuadReach.PixelsOf(QuadReach.Of(quad));
            if ((long)reach.Width * reach.Height >= half)
                return i;
        }
        return -1;
    }

    /// <summary>
    /// Brings the picture under the shade up to date with the quads under it, drawing it again where they differ from those
    /// drawn last; or tells that a frame drawn in part is better drawn without it, when what it would draw under the shade
    /// comes to more than half of what the frame draws, as when the lobby breathes through a veil while something turns over
    /// it. The picture then stays, and what it lacks is drawn when a frame next uses it: let go, it was drawn again whole by
    /// the next frame drawn whole, as in each step of a scroll between which only the lobby breathed. A frame drawn whole
    /// may draw it whole. When a shade comes, the picture starts as a copy of the last frame, which is what that frame's
    /// quads drew, and whole otherwise.
    /// </summary>
    /// <remarks>
    /// Both lists are walked together as the draw lists are. A game texture's content may change with no change to its
    /// quad, so its part is always drawn again. What changed wholly under the opaque part of a quad over the shade, such as
    /// the chef who breathes in the lobby behind a popup, waits until it shows.
    /// </remarks>
    /// <param name="isKept">Whether the frame is drawn over the last one.</param>
    /// <param name="damage">What the frame draws anew.</param>
    public bool Keep(List<Quad> quads, int shade, SKSizeI size, bool isKept, Damage damage)
    {
        underDamage.Reset(new Rect(0, 0, size.Width, size.Height));
        var isNew = !surface.BeginUnder();
        var drawn = isNew ? lastQuads : underQuads;
        if (isNew)
        {
            hiddenUnder.Reset(underDamage.Bounds);
            if (!isKept)
                underDamage.AddWhole();
        }
        foreach (var area in hiddenUnder.Areas)
            underDamage.Add(area);
        Compare(quads, shade, drawn);
        var areas = underDamage.Areas;
        Span<bool> hidden = stackalloc bool[areas.Length];
        var shown = 0L;
        for (var i = 0; i < areas.Length; i++)
        {
            hidden[i] = !underDamage.IsWhole && QuadFill.IsHiddenOver(quads, QuadReach.PixelsOf(areas[i]), shade);
            shown += hidden[i] ? 0 : (long)(areas[i].Width * areas[i].Height);
        }
        if (!damage.IsWhole && 2 * shown > QuadReach.PixelsIn(damage))
        {
            if (isNew)
                Forget();
            else
                Defer(quads, areas, shade);
            return false;
        }
        if (isNew && !underDamage.IsWhole)
            surface.CopyFrameUnder();
        hiddenUnder.Reset(underDamage.Bounds);
        for (var i = 0; i < areas.Length; i++)
        {
            if (hidden[i])
            {
                hiddenUnder.Add(areas[i]);
                continue;
            }
            var pixels = QuadReach.PixelsOf(areas[i]);
            surface.ClearUnder(pixels, bars);
            fill.Fill(quads, pixels, 0, shade, under: true);
        }
        TakeUnderQuads(quads, shade);
        return true;
    }

    /// <summary>Remembers the quads of a frame with no picture kept under a shade, from which one that comes would start.</summary>
    public void Drew(List<Quad> quads)
    {
        lastQuads.Clear();
        lastQuads.AddRange(quads);
    }

    /// <summary>Lets the picture go.</summary>
    public void Forget()
    {
        surface.LeaveUnder();
        underQuads.Clear();
        hiddenUnder.Reset();
    }

    /// <summary>Damages what differs between the quads under the shade and those that the picture under it was drawn from.</summary>
    private void Compare(List<Quad> quads, int shade, List<Quad> drawn)
    {
        var (now, before) = (0, 0);
        while (now < shade && before < drawn.Count && !underDamage.IsWhole)
        {
            if (quads[now] == drawn[before])
            {
                if (textures.Holds(quads[now].Texture))
                    underDamage.Add(QuadReach.Of(quads[now]));
                (now, before) = (now + 1, before + 1);
                continue;
            }
            var (came, went) = LookAhead.Realign(
                CollectionsMarshal.AsSpan(quads)[..shade], now, CollectionsMarshal.AsSpan(drawn), before, default(SameQuad));
            for (var end = now + came; now < end; now++)
                underDamage.Add(QuadReach.Of(quads[now]));
            for (var end = before + went; before < end; before++)
                underDamage.Add(QuadReach.Of(drawn[before]));
        }
        for (; now < shade && !underDamage.IsWhole; now++)
            underDamage.Add(QuadReach.Of(quads[now]));
        for (; before < drawn.Count && !underDamage.IsWhole; before++)
            underDamage.Add(QuadReach.Of(drawn[before]));
    }

    /// <summary>Leaves the picture under the shade as it is, behind this frame's quads under it by the areas given.</summary>
    private void Defer(List<Quad> quads, ReadOnlySpan<Rect> areas, int shade)
    {
        hiddenUnder.Reset(underDamage.Bounds);
        foreach (var area in areas)
            hiddenUnder.Add(area);
        TakeUnderQuads(quads, shade);
    }

    /// <summary>Remembers this frame's quads under the shade as those that the picture under it follows.</summary>
    private void TakeUnderQuads(List<Quad> quads, int shade)
    {
        underQuads.Clear();
        underQuads.AddRange(CollectionsMarshal.AsSpan(quads)[..shade]);
    }

    private readonly struct SameQuad : IListMatch<Quad>
    {
        public bool Same(in Quad now, in Quad before) => now == before;
    }
}
