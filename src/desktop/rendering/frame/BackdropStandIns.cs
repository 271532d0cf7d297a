using System.Diagnostics;

namespace Zubel.Desktop;

// Threads: the renderer's.

/// <summary>
/// The frame's backdrops, and what stands in for one whose raster is late in a window: the raster of another scale, the
/// stand-in read with the art, or a coarse one painted for it. A frame whose backdrop has none of these is not shown.
/// </summary>
internal sealed class BackdropStandIns(Atlas atlas, bool inWindow)
{
    // A backdrop drawn from a raster this much finer looks no different.
    private const float Leeway = 1.3f;

    // A backdrop's first raster is this many times coarser than the one it stands in for.
    private const float Coarse = 4;

    // How long a frame that a late backdrop holds back waits for the coarse raster that is to stand in for it.
    private static readonly TimeSpan patience = TimeSpan.FromMilliseconds(50);

    private readonly List<(IDrawing Drawing, float Scale)> backdrops = [];

    /// <summary>How long the last frame waited for the coarse rasters that stand in for late backdrops.</summary>
    public TimeSpan Waited { get; private set; }

    /// <summary>Whether a backdrop of the frame has nothing yet to show it by.</summary>
    public bool AnyAwaited
    {
        get
        {
            foreach (var (drawing, scale) in backdrops)
            {
                if (atlas.Awaits(drawing, scale))
                    return true;
            }
            return false;
        }
    }

    public void Begin() => backdrops.Clear();

    /// <summary>Takes a backdrop of the frame, and tells the scale of the raster to show it by.</summary>
    public float Add(Artwork artwork, float scale)
    {
        scale = atlas.Shown(artwork, scale, Leeway);
        backdrops.Add((artwork, scale));

        // A window's backdrop of which there is no raster yet is shown from its stand-in, or, before the art has been read
        // that far, also painted coarse, in a sixteenth of the time, to stand in for the fine one.
        if (inWindow && !atlas.Has(artwork, scale) && !atlas.HasAny(artwork))
        {
            if (artwork.StandIn is { } standIn)
                atlas.Take(artwork, Artwork.StandInScale, standIn);
            else
                atlas.Request(artwork, scale / Coarse);
        }
        return scale;
    }

    /// <summary>
    /// A frame that a late backdrop holds back, one of which there is no raster at all and whose art has not yet been read
    /// as far as its stand-in, is not shown on time anyway, so it waits for the coarse raster that is being painted to
    /// stand in for it, which is soon done: it can then be shown, and the frames after it are not held back too.
    /// </summary>
    public void WaitForCoarse()
    {
        Waited = TimeSpan.Zero;
        if (!inWindow)
            return;
        foreach (var (drawing, scale) in backdrops)
        {
            if (!atlas.Awaits(drawing, scale))
                continue;
            var began = Stopwatch.GetTimestamp();
            atlas.WaitFor(drawing, scale / Coarse, patience);
            Waited += Stopwatch.GetElapsedTime(began);
        }
    }
}
