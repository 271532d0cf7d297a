namespace Zubel.Engine;

/// <summary>One playing of a sound. Voices are reused.</summary>
internal sealed class Voice
{
    private readonly Ramp gain = new();
    private double position;
    private float speed;
    private int delayFrames;

    /// <summary>Null while the voice is free.</summary>
    public Sound? Sound { get; private set; }

    /// <summary>Whether it has a sound and has not been told to stop.</summary>
    public bool IsLive => Sound != null && gain.Target > 0;

    /// <summary>Frames until it begins, or since it began as a negative number.</summary>
    public int FramesToStart => delayFrames > 0 ? delayFrames : -(int)(position / speed);

    public static int Frames(float seconds) => (int)(seconds * Mixer.SampleRate);

    public void Start(Sound sound, float volume, float delay, float semitones)
    {
        Sound = sound;
        position = 0;
        speed = float.Exp2(semitones / 12);
        delayFrames = Frames(delay);

        // A loop begins in the middle of its own tail; any other sound begins in silence and keeps its attack.
        gain.Set(sound.Recipe.Loop ? 0 : volume);
        gain.GlideTo(volume);
    }

    public void Stop(float fadeSeconds)
    {
        gain.GlideTo(0, fadeSeconds);
        if (position == 0)
            Cut();
    }

    public void Cut() => Sound = null;

    /// <summary>Adds the next stretch of the sound. One that is still being synthesised waits.</summary>
    public void MixInto(Span<float> stereo)
    {
        if (Sound is not { Samples: { } samples, Recipe.Loop: var loops })
            return;

        var waited = Math.Clamp(delayFrames, 0, stereo.Length / Mixer.Channels);
        delayFrames -= waited;
        var frames = samples.Length / Mixer.Channels;
        for (var i = waited * Mixer.Channels; i < stereo.Length; i += Mixer.Channels)
        {
            if (position >= frames || gain.IsSilent)
            {
                Cut();
                return;
            }

            var frame = (int)position;
            var from = frame * Mixer.Channels;
            var to = (frame + 1) % frames * Mixer.Channels;
            var between = (float)(position - frame);
            var level = gain.Next() / short.MaxValue;
            stereo[i] += level * float.Lerp(samples[from], samples[to], between);
            stereo[i + 1] += level * float.Lerp(samples[from + 1], samples[to + 1], between);
            position += speed;
            if (loops && position >= frames)
                position -= frames;
        }
    }
}
