using System.Threading;
using System.Threading.Tasks;

namespace Zubel.Engine;

/// <summary>
/// Plays sounds by name and mixes them for the audio device. Until a device connects, requests are checked and
/// announced but nothing is synthesised or kept. All times are in seconds.
/// </summary>
public sealed class Mixer(SoundBank bank)
{
    /// <summary>Our sounds are soft and have nothing above 15 kHz, so a higher rate would only cost memory.</summary>
    public const int SampleRate = 32000;

    public const int Channels = 2;

    /// <summary>The category of the music.</summary>
    public const string Bgm = "BGM";

    /// <summary>The category of every other sound.</summary>
    public const string Sfx = "SFX";

    private const int EffectVoices = 24;
    private const int BlockFrames = 256;

    /// <summary>A sound that varies in pitch also loses up to this share of its volume.</summary>
    private const float VolumeVariation = 0.2f;

    private readonly Lock gate = new();
    private readonly Bus music = new(voiceLimit: 1);
    private readonly Bus effects = new(EffectVoices);
    private readonly Limiter limiter = new();
    private readonly float[] scratch = new float[BlockFrames * Channels];

    // Not the game's generator: a run must go the same way with and without a sound card.
    private readonly Random variation = new(1);

    private Task? preparation;

    /// <summary>Raised with the name of each sound or tune as it is asked for, audible or not.</summary>
    public event Action<string>? Played;

    /// <summary>Called by the audio device before the game starts. The task ends when the last sound is ready.</summary>
    public Task Connect() => preparation ??= Task.Run(bank.Prepare);

    /// <summary>Makes one sound now, ahead of its turn.</summary>
    public void Load(string name) => bank.Find(name)?.Samples ??= bank.Synthesise(name);

    public void Play(string name, float volume = 1, float delay = 0) => Start(effects, name, volume, delay);

    /// <summary>Plays a tune from its start, in place of the one before.</summary>
    public void PlayMusic(string name, float volume = 1, float delay = 0) => Start(music, name, volume, delay);

    /// <summary>Stops every playing of a sound or tune, also those still waiting out their delay.</summary>
    public void Stop(string name, float fadeOut = 0)
    {
        lock (gate)
        {
            music.Stop(name, fadeOut);
            effects.Stop(name, fadeOut);
        }
    }

    public float GetVolume(string category) => BusOf(category).Volume.Target;

    public void SetVolume(string category, float volume) => Glide(BusOf(category).Volume, Math.Clamp(volume, 0, 1), 0);

    public bool IsPaused(string category) => BusOf(category).Presence.Target == 0;

    /// <summary>Fades a category out and holds its sounds where they are.</summary>
    public void Pause(string category, float fadeOut = 0) => Glide(BusOf(category).Presence, 0, fadeOut);

    public void Resume(string category, float fadeIn = 0) => Glide(BusOf(category).Presence, 1, fadeIn);

    /// <summary>Fills a buffer with whole frames of interleaved stereo. For the device's thread; allocates nothing.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        for (var start = 0; start < stereo.Length; start += scratch.Length)
        {
            var block = stereo.Slice(start, Math.Min(scratch.Length, stereo.Length - start));
            lock (gate)
            {
                music.MixInto(block, scratch.AsSpan(0, block.Length));
                effects.MixInto(block, scratch.AsSpan(0, block.Length));
            }
        }

        limiter.Apply(stereo);
    }

    private void Start(Bus bus, string name, float volume, float delay)
    {
        if (bank.Find(name) is not { } sound)
        {
            Log.Error($"There is no sound named '{name}'.");
            return;
        }

        if (preparation != null && volume > 0)
        {
            var semitones = sound.Recipe.Vary * (variation.NextSingle() * 2 - 1);
            var softening = sound.Recipe.Vary > 0 ? VolumeVariation * variation.NextSingle() : 0;
            lock (gate)
            {
                if (!bus.IsStarting(sound, Voice.Frames(delay)))
                    bus.TakeVoice(sound).Start(sound, volume * (1 - softening), delay, semitones);
            }
        }

        Played?.Invoke(name);
    }

    private void Glide(Ramp ramp, float gain, float seconds)
    {
        lock (gate)
        {
            ramp.GlideTo(gain, seconds);
        }
    }

    private Bus BusOf(string category) => category switch
    {
        Bgm => music,
        Sfx => effects,
        _ => throw new ArgumentException($"There is no audio category '{category}'.", nameof(category)),
    };
}
