using System.Runtime.InteropServices;
using SkiaSharp;
using Zubel.Engine;

namespace Zubel.Desktop;

// Threads: the renderer's.

/// <summary>
/// Fills rectangles of the surface, or of the picture under a shade, with the quads that touch them, cut to them, leaving
/// out what the opaque part of a quad over them hides.
/// </summary>
internal sealed class QuadFill(ISurface surface, FrameCounter counter)
{
    // A quad that hides this share of the rows of a rectangle to be drawn, across all its width, splits it, those rows
    // filled from it up; the rows above and below are split again by others, so many times at most.
    private const float HiddenShare = 0.25f;
    private const int HiddenSplits = 2;

    // Quads that hide a sixteenth of a rectangle or more, the topmost few, are those that the quads under them are checked
    // against.
    private const int HiderShare = 16;
    private const int MostHiders = 6;

    private readonly ILayeredSurface? layered = surface as ILayeredSurface;
    private readonly List<(int Index, SKRectI Cover)> hiders = [];
    private List<Quad> quads = [];
    private bool isUnder;

    /// <summary>
    /// Whether what an opaque quad hides is left undrawn, as it is unless told otherwise; the pixels are the same either way.
    /// </summary>
    public bool SkipsHidden { get; set; } = true;

    /// <summary>
    /// Fills a rectangle from the quads given, from the first to the one before the end, on the surface or on the picture
    /// under the shade.
    /// </summary>
    public void Fill(List<Quad> quads, SKRectI area, int first, int end, bool under)
    {
        (this.quads, isUnder) = (quads, under);
        Fill(area, HiddenSplits, first, end);
    }

    /// <summary>Whether the opaque part of a quad past the one given hides all of a rectangle.</summary>
    public static bool IsHiddenOver(List<Quad> quads, SKRectI area, int index)
    {
        for (var i = quads.Count - 1; i > index; i--)
        {
            if (SKRectI.Intersect(quads[i].Cover, area) == area)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Fills a rectangle from the topmost quad that hides all of it, for what lies under that quad would not show. One that
    /// hides much of it across its whole width splits it: the rows it hides are filled from it, those above and below apart.
    /// </summary>
    /// <remarks>
    /// It cuts only across: cut down its height, the rows of a part would begin at another pixel, and the game's own fill
    /// may round a filtered pixel beside that cut otherwise than in a rectangle drawn whole.
    /// </remarks>
    private void Fill(SKRectI area, int splits, int first, int end)
    {
        if (area.IsEmpty)
            return;
        for (var i = SkipsHidden ? end - 1 : first; i > first; i--)
        {
            var hidden = SKRectI.Intersect(quads[i].Cover, area);
            if (hidden.IsEmpty)
                continue;
            if (hidden == area)
            {
                FillFrom(area, i, end);
                return;
            }
            if (splits > 0 && hidden.Left == area.Left && hidden.Right == area.Right
                && hidden.Height >= HiddenShare * area.Height)
            {
                FillFrom(hidden, i, end);
                Fill(area with { Bottom = hidden.Top }, splits - 1, first, end);
                Fill(area with { Top = hidden.Bottom }, splits - 1, first, end);
                return;
            }
        }
        FillFrom(area, first, end);
    }

    /// <summary>
    /// Fills a rectangle with the quads that touch it, from the given one up, cut to it. A quad whose part in it lies wholly
    /// under the opaque part of one drawn after it is left out: that one covers each of its pixels.
    /// </summary>
    private void FillFrom(SKRectI area, int first, int end)
    {
        var within = new Rect(area.Left, area.Top, area.Right, area.Bottom);
        FindHiders(area, first, end);
        var all = CollectionsMarshal.AsSpan(quads)[..end];
        for (var i = first; i < all.Length; i++)
        {
            ref readonly var quad = ref all[i];
            var clip = SKRectI.Intersect(quad.Clip, area);
            var reach = quad.Area.Transformed(quad.Transform).Intersect(within);
            if (clip.IsEmpty || reach.IsEmpty || IsHidden(reach.Intersect(new Rect(clip.Left, clip.Top, clip.Right, clip.Bottom)), i))
                continue;
            var cut = quad with { Clip = clip };
            if (isUnder)
                layered!.DrawUnder(cut);
            else
                surface.Draw(cut);
            counter.Count(cut);
        }
    }

    /// <summary>The topmost few quads past the given one whose opaque parts hide a good share of a rectangle.</summary>
    private void FindHiders(SKRectI area, int first, int end)
    {
        hiders.Clear();
        if (!SkipsHidden)
            return;
        var least = (long)area.Width * area.Height / HiderShare;
        for (var i = end - 1; i > first; i--)
        {
            var hidden = SKRectI.Intersect(quads[i].Cover, area);
            if (hidden.IsEmpty || (long)hidden.Width * hidden.Height < least)
                continue;
            hiders.Add((i, hidden));
            if (hiders.Count == MostHiders)
                break;
        }
    }

    /// <summary>Whether a quad's reach lies wholly under the opaque part of one of the hiders drawn after it.</summary>
    private bool IsHidden(Rect reach, int index)
    {
        foreach (var (hider, cover) in hiders)
        {
            if (hider > index && reach.Min.X >= cover.Left && reach.Max.X <= cover.Right && reach.Min.Y >= cover.Top
                && reach.Max.Y <= cover.Bottom)
            {
                return true;
            }
        }
        return false;
    }
}
