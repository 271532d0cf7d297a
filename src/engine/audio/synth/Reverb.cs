namespace Zubel.Engine;

/// <summary>A small, soft room: damped echoes side by side, then smeared by all-pass stages.</summary>
internal static class Reverb
{
    /// <summary>After this long the room is silent.</summary>
    public const float TailSeconds = 1.2f;

    private const float Feedback = 0.76f;
    private const float Damping = 0.4f;
    private const float Diffusion = 0.5f;

    /// <summary>The right channel's delays are this many samples longer, which gives the room its width.</summary>
    private const int StereoSpread = 18;

    // Lengths in samples without common factors, so that no pitch rings out above the others.
    private static ReadOnlySpan<int> EchoLengths => [811, 887, 967, 1049, 1123, 1201];
    private static ReadOnlySpan<int> DiffuserLengths => [389, 251, 149];

    public static void Apply(float[] stereo, float amount)
    {
        for (var channel = 0; channel < Mixer.Channels; channel++)
        {
            var echoes = DelayLines(EchoLengths, channel);
            var diffusers = DelayLines(DiffuserLengths, channel);
            var damped = new float[echoes.Length];
            for (int frame = 0, i = channel; i < stereo.Length; frame++, i += Mixer.Channels)
            {
                var wet = 0f;
                for (var e = 0; e < echoes.Length; e++)
                {
                    ref var slot = ref echoes[e][frame % echoes[e].Length];
                    wet += slot;
                    damped[e] = slot + (damped[e] - slot) * Damping;
                    slot = stereo[i] + damped[e] * Feedback;
                }

                foreach (var diffuser in diffusers)
                {
                    ref var slot = ref diffuser[frame % diffuser.Length];
                    var input = wet + slot * Diffusion;
                    wet = slot - input * Diffusion;
                    slot = input;
                }

                stereo[i] += wet * amount / echoes.Length;
            }
        }
    }

    private static float[][] DelayLines(ReadOnlySpan<int> lengths, int channel) =>
        [.. lengths.ToArray().Select(length => new float[length + channel * StereoSpread])];
}
