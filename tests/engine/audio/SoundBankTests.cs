using System.IO;
using Zubel.Engine;

namespace Zubel.Tests;

/// <summary>The sounds that ship with the game.</summary>
public sealed class SoundBankTests
{
    private const int Second = Mixer.SampleRate * Mixer.Channels;

    private readonly SoundBank bank = new(path => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", path)));

    [Fact]
    public void EveryEffectIsAudibleHasHeadroomAndBeginsAndEndsInSilence() =>
        Assert.All(bank.Names.Where(name => !name.StartsWith("BGM_")), name =>
        {
            var samples = bank.Synthesise(name);
            Assert.InRange(samples.Max(Math.Abs), short.MaxValue * 0.05, short.MaxValue * 0.81);
            Assert.All([.. samples[..2], .. samples[^2..]], (short sample) => Assert.InRange(sample, -8, 8));
        });

    [Fact]
    public void TheMusicIsLongAndLoopsWithoutAClick()
    {
        var music = bank.Synthesise("BGM_Default");
        Assert.True(music.Length >= 60 * Second);

        // A click is a sudden change of slope, so the seam must bend no more sharply than the music around it.
        short[] joined = [.. music[^1000..], .. music[..1000]];
        int Bend(int i) => Math.Abs(joined[i - 2] - 2 * joined[i] + joined[i + 2]);
        var sharpestBefore = Enumerable.Range(2, 996).Max(Bend);
        Assert.InRange(Enumerable.Range(998, 4).Max(Bend), 0, sharpestBefore * 3);
    }

    [Fact]
    public void EverySoundThatTheCodeNamesExists()
    {
        // "QD_" and a number is a text, not a sound.
        var named = Sources.Matches("""(?<=Audio\.(Play|Stop)\(")\w+(?=")|(?<=")(QD_[A-Za-z]|SFX_|BGM_)\w+(?=")""");
        Assert.Empty(named.Where(name => !name.EndsWith('_')).Except(bank.Names));
    }
}
