using System.Diagnostics;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>Chooses how finely things are rasterised. It follows the window's size once a resize has settled.</summary>
internal sealed class RasterScale
{
    // A sprite that lands between pixels blurs unless it has more of them than it covers. On a dense display that cannot
    // be seen, and would cost the most memory.
    private const float Oversampling = 1.6f;
    private const float DenseDisplay = 0.8f;
    private const float DenseOversampling = 1.1f;

    // Sizes that are nearly alike share one raster.
    private const float StepsPerDoubling = 4;
    private const float Least = 1f / 64;

    private static readonly float backdropArea = Screen.Width * Screen.Height / 4;
    private static readonly TimeSpan settling = TimeSpan.FromSeconds(0.2);

    private float settled;
    private float latest;
    private long changedAt;

    public static bool IsBackdrop(Picture picture, float detail) =>
        picture.Size.X * picture.Size.Y * detail * detail >= backdropArea;

    /// <summary>Takes this frame's pixels to a unit of the screen.</summary>
    public void Follow(float windowScale)
    {
        if (windowScale != latest)
            (latest, changedAt) = (windowScale, Stopwatch.GetTimestamp());
        if (settled == 0 || Stopwatch.GetElapsedTime(changedAt) > settling)
            settled = latest;
    }

    /// <summary>
    /// Pixels to a unit of a picture. A backdrop is large and stands still: it gets just what it covers. A soft picture gets
    /// no more than it needs.
    /// </summary>
    public float For(Picture picture, float detail)
    {
        var scale = IsBackdrop(picture, detail) ? detail * settled : For(detail);
        return picture.MostDetail is { } most ? MathF.Min(scale, most) : scale;
    }

    /// <summary>Pixels to a unit of something whose unit is <paramref name="detail"/> units of the screen.</summary>
    public float For(float detail)
    {
        var wanted = MathF.Max(detail * settled * (settled < DenseDisplay ? Oversampling : DenseOversampling), Least);
        return float.Exp2(MathF.Ceiling(MathF.Log2(wanted) * StepsPerDoubling) / StepsPerDoubling);
    }
}
