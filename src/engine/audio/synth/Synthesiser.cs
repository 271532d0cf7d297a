namespace Zubel.Engine;

/// <summary>Turns a recipe into interleaved stereo samples. The same recipe always gives the same sound.</summary>
internal sealed class Synthesiser(IReadOnlyDictionary<string, Instrument> instruments)
{
    private const float PeakCeiling = 0.8f;

    /// <summary>About the time over which the ear adds up loudness, in samples.</summary>
    private const int LoudnessWindow = Mixer.SampleRate / 10 * Mixer.Channels;

    /// <summary>No two notes are struck equally hard: each is up to this much softer than written.</summary>
    private const float Unevenness = 0.12f;

    /// <summary>A tail below this level is cut off.</summary>
    private const float Silence = 2f / short.MaxValue;

    /// <exception cref="FormatException">The recipe has a mistake in it.</exception>
    public short[] Render(Recipe recipe)
    {
        var lines = recipe.Tracks.Select(t => (Track: t, Instrument: Find(t), Score: new Score(recipe, t.Notes))).ToList();
        var steps = lines.Max(line => line.Score.Steps);
        if (recipe.Loop && lines.Exists(line => line.Score.Steps != steps))
            throw new FormatException("The tracks of a loop must be equally long.");

        var tail = lines.Max(line => line.Instrument.Release) + Reverb.TailSeconds;
        var mix = new float[Offset(recipe.TimeAt(steps) + tail)];
        foreach (var (track, instrument, score) in lines)
            Perform(recipe, track, instrument, score, mix);

        if (recipe.Room > 0)
            Reverb.Apply(mix, recipe.Room);

        var sound = recipe.Loop ? WrapTail(mix, Offset(recipe.TimeAt(steps))) : TrimTail(mix);
        return Master(sound, recipe.Loudness);
    }

    private Instrument Find(RecipeTrack track) =>
        instruments.GetValueOrDefault(track.Instrument)
        ?? throw new FormatException($"There is no instrument '{track.Instrument}'.");

    private static int Offset(float seconds) => (int)(seconds * Mixer.SampleRate) * Mixer.Channels;

    private static void Perform(Recipe recipe, RecipeTrack track, Instrument instrument, Score score, float[] mix)
    {
        var (right, left) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);
        var touch = new Random(score.Notes.Count);

        // A tune uses few different notes, so each is synthesised once and then copied to wherever it is played.
        foreach (var alike in score.Notes.GroupBy(note => (note.Pitch, note.EndPitch, note.Length)))
        {
            var (pitch, endPitch, length) = alike.Key;
            var samples = instrument.Play(pitch + track.Transpose, endPitch + track.Transpose, length * recipe.Step);
            foreach (var note in alike)
            {
                var gain = track.Gain * note.Strength * (1 - Unevenness * touch.NextSingle());
                var at = Offset(recipe.TimeAt(note.Start) + note.ChordIndex * instrument.Strum);
                foreach (var sample in samples)
                {
                    mix[at++] += sample * gain * left;
                    mix[at++] += sample * gain * right;
                }
            }
        }
    }

    /// <summary>What rings on past the end of a loop is heard over its beginning, which leaves no seam.</summary>
    private static Span<float> WrapTail(float[] mix, int length)
    {
        for (var i = length; i < mix.Length; i++)
            mix[i % length] += mix[i];

        return mix.AsSpan(0, length);
    }

    private static Span<float> TrimTail(float[] mix)
    {
        var lastFrame = Array.FindLastIndex(mix, sample => Math.Abs(sample) > Silence) / Mixer.Channels;
        return mix.AsSpan(0, (lastFrame + 1) * Mixer.Channels);
    }

    /// <summary>Brings the loudest moment to the recipe's level, or as near as the peaks allow.</summary>
    private static short[] Master(ReadOnlySpan<float> sound, float decibels)
    {
        double energy = 0, mostEnergy = 0, peak = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            var leaving = i < LoudnessWindow ? 0 : sound[i - LoudnessWindow];
            energy += sound[i] * sound[i] - leaving * leaving;
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = Math.Max(peak, Math.Abs(sound[i]));
        }

        var gain = Math.Min(Math.Pow(10, decibels / 20) / Math.Sqrt(mostEnergy / LoudnessWindow), PeakCeiling / peak);
        var samples = new short[sound.Length];
        for (var i = 0; i < sound.Length; i++)
            samples[i] = (short)Math.Round(sound[i] * gain * short.MaxValue);

        return samples;
    }
}
