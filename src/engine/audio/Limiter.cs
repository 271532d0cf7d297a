namespace Zubel.Engine;

/// <summary>Turns the mix down when many sounds coincide, and lets it come back gently, so that it never clips.</summary>
internal sealed class Limiter
{
    /// <summary>Peaks below this pass untouched; those above are bent towards the ceiling.</summary>
    private const float Knee = 0.7f;

    private const float Ceiling = 0.95f;
    private const float RecoverySeconds = 0.15f;
    private const float Recovery = 1 - 1 / (RecoverySeconds * Mixer.SampleRate);

    private float peak;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += Mixer.Channels)
        {
            peak = Math.Max(Math.Max(peak * Recovery, Knee), Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1])));
            if (peak > Knee)
            {
                var gain = float.Lerp(Knee, Ceiling, MathF.Tanh((peak - Knee) / (Ceiling - Knee))) / peak;
                stereo[i] *= gain;
                stereo[i + 1] *= gain;
            }
        }
    }
}
