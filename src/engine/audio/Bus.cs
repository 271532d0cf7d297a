namespace Zubel.Engine;

/// <summary>A category of sounds: its voices, its volume and whether it is paused.</summary>
internal sealed class Bus(int voiceLimit)
{
    /// <summary>Copies of one sound add up to nothing but loudness.</summary>
    private const int CopyLimit = 5;

    /// <summary>Copies that begin closer together than this are heard as one, only louder; so the later is left out.</summary>
    private const int CoincidenceFrames = Mixer.SampleRate / 20;

    // Oldest first. The voices beyond the limit let those that had to make way fade out.
    private readonly List<Voice> voices = [.. Enumerable.Range(0, voiceLimit * 2).Select(_ => new Voice())];

    public Ramp Volume { get; } = new();

    /// <summary>Falls to 0 for a pause, and the voices keep their places for as long as it stays there.</summary>
    public Ramp Presence { get; } = new();

    /// <summary>A voice for a new sound; when too many are playing, the oldest makes way.</summary>
    public Voice TakeVoice(Sound sound)
    {
        MakeWay(sound, CopyLimit);
        MakeWay(null, voiceLimit);
        var voice = voices.Find(v => v.Sound == null) ?? voices.First(v => !v.IsLive);
        voices.Remove(voice);
        voices.Add(voice);
        return voice;
    }

    /// <summary>Whether the sound already begins within a moment of the given number of frames from now.</summary>
    public bool IsStarting(Sound sound, int framesToStart)
    {
        foreach (var voice in voices)
        {
            if (voice.IsLive && voice.Sound == sound && Math.Abs(voice.FramesToStart - framesToStart) < CoincidenceFrames)
                return true;
        }

        return false;
    }

    /// <summary>Stops the voices that play the named sound.</summary>
    public void Stop(string name, float fadeSeconds)
    {
        foreach (var voice in voices)
        {
            if (voice.Sound?.Name == name)
                Stop(voice, fadeSeconds);
        }
    }

    public void MixInto(Span<float> stereo, Span<float> scratch)
    {
        scratch.Clear();
        if (!Presence.IsSilent)
        {
            foreach (var voice in voices)
                voice.MixInto(scratch);
        }

        for (var i = 0; i < stereo.Length; i += Mixer.Channels)
        {
            var gain = Volume.Next() * Presence.Next();
            stereo[i] += scratch[i] * gain;
            stereo[i + 1] += scratch[i + 1] * gain;
        }
    }

    /// <summary>Leaves room for one more under a limit on the voices of one sound, or of any sound for null.</summary>
    private void MakeWay(Sound? sound, int limit)
    {
        var playing = 0;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].IsLive && (sound == null || voices[i].Sound == sound) && ++playing >= limit)
                Stop(voices[i], 0);
        }
    }

    // A paused voice could only fade once it is resumed, long after it was meant to end.
    private void Stop(Voice voice, float fadeSeconds)
    {
        if (Presence.IsSilent)
            voice.Cut();
        else
            voice.Stop(fadeSeconds);
    }
}
