namespace Zubel.Engine;

/// <summary>White noise through a band-pass filter that stays stable while its centre sweeps.</summary>
internal sealed class NoiseBand(float q, int seed)
{
    private readonly Random random = new(seed);
    private float bandState;
    private float lowState;

    /// <summary>The next sample, for a centre frequency in cycles a sample.</summary>
    public float Next(float centre)
    {
        var g = MathF.Tan(MathF.PI * centre);
        var white = random.NextSingle() * 2 - 1;
        var band = (bandState + g * (white - lowState)) / (1 + g * (g + 1 / q));
        var low = lowState + g * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;

        // A low or narrow band passes less of the noise; making up for that lets gains be set like a sine's.
        return band / MathF.Sqrt(g * q);
    }
}
