namespace Zubel.Engine;

/// <summary>A timbre, built by adding partials under one envelope and one pitch curve. Times are in seconds.</summary>
/// <param name="Partials">What is added up.</param>
/// <param name="Attack">The rise from silence.</param>
/// <param name="Release">How long it rings on after the note's written length.</param>
/// <param name="Bend">Semitones off pitch at which a note starts.</param>
/// <param name="BendTime">How quickly the bend settles.</param>
/// <param name="Vibrato">Depth in semitones.</param>
/// <param name="VibratoRate">Swings a second.</param>
/// <param name="Strum">The gap between the notes of a chord.</param>
internal sealed record Instrument(
    Partial[] Partials,
    float Attack = 0.002f,
    float Release = 0.1f,
    float Bend = 0,
    float BendTime = 0.02f,
    float Vibrato = 0,
    float VibratoRate = 5,
    float Strum = 0)
{
    private const int Rate = Mixer.SampleRate;
    private const int ConcertPitchKey = 69;
    private const float ConcertPitch = 440;

    /// <summary>In cycles a sample. Anything nearer to half the sample rate would fold back as a whistle.</summary>
    private const float HighestFrequency = 0.45f;

    private const float Inaudible = 1e-5f;

    /// <summary>One note in mono, beginning and ending in silence. Pitches are key numbers: middle C is 60.</summary>
    public float[] Play(int pitch, int endPitch, float seconds)
    {
        var samples = new float[(int)((seconds + Release) * Rate)];
        var frequencies = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Rate;
            var key = float.Lerp(pitch, endPitch, Math.Min(time / seconds, 1))
                + Bend * MathF.Exp(-time / BendTime)
                + Vibrato * MathF.Sin(MathF.Tau * VibratoRate * time);
            frequencies[i] = ConcertPitch / Rate * float.Exp2((key - ConcertPitchKey) / 12);
        }

        foreach (var partial in Partials)
            Add(partial, frequencies, samples, noiseSeed: pitch);

        for (var i = 0; i < samples.Length; i++)
        {
            var rise = Math.Min(i / (Attack * Rate), 1);
            var fall = Math.Min((samples.Length - 1 - i) / (Release * Rate), 1);
            samples[i] *= rise * fall * fall;
        }

        return samples;
    }

    private static void Add(Partial partial, float[] frequencies, float[] samples, int noiseSeed)
    {
        var noise = partial.NoiseQ > 0 ? new NoiseBand(partial.NoiseQ, noiseSeed) : null;
        var decay = partial.Decay > 0 ? MathF.Exp(-1 / (partial.Decay * Rate)) : 1;
        var level = partial.Gain;
        var phase = 0f;
        for (var i = 0; i < samples.Length && level > Inaudible; i++, level *= decay)
        {
            var frequency = frequencies[i] * partial.Ratio;
            if (frequency < HighestFrequency)
            {
                samples[i] += level * (noise?.Next(frequency) ?? MathF.Sin(MathF.Tau * phase));
                phase += frequency;
                phase -= (int)phase;
            }
        }
    }
}
