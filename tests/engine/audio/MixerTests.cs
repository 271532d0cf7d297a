/*
 * Checks the mixer by listening to it: Create builds one from small recipes held in strings,
 * Connect attaches it so that it keeps sounds, and Peak renders a stretch of time and returns its
 * loudest sample. No audio device sets the pace, so time passes only as the tests render, and each
 * call of Peak goes on where the last one ended. Timings in the tests are therefore sums of the
 * stretches rendered before.
 */
using Zubel.Engine;

namespace Zubel.Tests;

public sealed class MixerTests : EngineTest
{
    /// <summary>
    /// One note of a second. The test of faulty recipes replaces "A4" in this text, so the note's
    /// name must stay in it just once.
    /// </summary>
    private const string Effects = """
        { "hum": { "loudness": -12, "step": 1, "tracks": [{ "instrument": "sine", "notes": "A4" }] } }
        """;

    /// <summary>
    /// A second of the note and a second of rest, looped, so that the place in the tune can be told
    /// by whether it is heard.
    /// </summary>
    private const string Music = """
        { "tune": { "loudness": -12, "step": 1, "loop": true, "tracks": [{ "instrument": "sine", "notes": "C4 -" }] } }
        """;

    private readonly List<string> errors = [];

    [Fact]
    public void WithoutADeviceSoundsAreCheckedAndAnnouncedButNotKept()
    {
        var mixer = Create();
        List<string> played = [];
        mixer.Played += played.Add;
        mixer.Play("hum");
        mixer.Play("no such sound");

        Assert.Equal(["hum"], played);
        Assert.Contains("no such sound", Assert.Single(errors));
        // Connected only now, the mixer stays silent: the hum asked for earlier was announced but
        // not saved up.
        Assert.Equal(0, Peak(Connect(mixer), 0.2f));
    }

    [Fact]
    public void ADelayedSoundWaitsAndCanBeStoppedBeforeOrAfterItBegins()
    {
        var mixer = Connect(Create());
        mixer.Play("hum", delay: 0.5f);
        Assert.Equal(0, Peak(mixer, 0.5f));
        Assert.True(Peak(mixer, 0.1f) > 0.2f);

        mixer.Play("hum", delay: 0.5f);
        // Stops both hums, the one sounding and the one still waiting. The first leaves a short
        // fade, and the second would have begun within the second of silence checked last.
        mixer.Stop("hum");
        Assert.True(Peak(mixer, 0.02f) > 0, "Cutting a sound off would click.");
        Assert.Equal(0, Peak(mixer, 1));
    }

    [Fact]
    public void PausedMusicFadesOutAndKeepsItsPlace()
    {
        var mixer = Connect(Create());
        mixer.PlayMusic("tune");
        var full = Peak(mixer, 0.1f);
        // The tune goes on while it fades, so it stops at 0.1 + 0.4 = 0.5 seconds.
        mixer.Pause(Mixer.Bgm, fadeOut: 0.4f);
        Peak(mixer, 0.2f);
        // Half of the fade has passed, and the loudest sample is at the start of this stretch,
        // hence half of the full peak.
        Assert.Equal(full / 2, Peak(mixer, 0.25f), tolerance: 0.02f);
        Assert.Equal(0, Peak(mixer, 1));

        // Half a second of the note is left, then a second's rest, and then the tune comes round again.
        mixer.Resume(Mixer.Bgm);
        Assert.Equal(full, Peak(mixer, 0.7f), tolerance: 0.01f);
        // Resumed at 0.5, the tune has now reached 1.2 and is in its rest until 2; this stretch
        // ends at 1.9, and the next takes in the new round.
        Assert.Equal(0, Peak(mixer, 0.7f));
        Assert.Equal(full, Peak(mixer, 0.5f), tolerance: 0.01f);
    }

    [Fact]
    public void ASoundAskedForTwiceAtOnceIsHeardOnceButAMomentLaterTwice()
    {
        var mixer = Connect(Create());
        mixer.Play("hum");
        var once = Peak(mixer, 0.1f);
        mixer.Stop("hum");
        Peak(mixer, 0.1f);

        // Two coins taken in one frame, or the same sound from two places.
        mixer.Play("hum");
        // Only 0.02 seconds after the first, so this copy is dropped and the peak stays that of
        // one.
        mixer.Play("hum", delay: 0.02f);
        Assert.Equal(once, Peak(mixer, 0.1f), tolerance: 0.01f);

        // A tenth of a second on the note has gone round 44 times, so a second copy adds up in step with the first.
        mixer.Play("hum");
        Assert.True(Peak(mixer, 0.1f) > once * 1.5f);
    }

    [Theory]
    [InlineData(Mixer.Bgm, false)]
    [InlineData(Mixer.Sfx, true)]
    public void MutingACategorySilencesOnlyItsOwnSounds(string muted, bool musicIsHeard)
    {
        var mixer = Connect(Create());
        mixer.SetVolume(muted, 0);
        Peak(mixer, 0.1f);
        mixer.Play("hum");
        // Two seconds outlast the hum, so that what is heard next can only be the tune.
        Assert.Equal(!musicIsHeard, Peak(mixer, 2) > 0);
        mixer.PlayMusic("tune");
        Assert.Equal(musicIsHeard, Peak(mixer, 1) > 0);
    }

    [Fact]
    public void AFloodOfSoundsNeitherClipsNorAllocatesOnTheDevicesThread()
    {
        var mixer = Connect(Create());

        // Copies are let in a twentieth of a second apart; at 400 frames a block they begin on whole turns of the
        // note, so they add up instead of cancelling out.
        var buffer = new float[800];
        for (var i = 0; i < 200; i++)
        {
            mixer.Play("hum", volume: 4);
            // Read after Play, so only what Render allocates is counted.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            // Full blocks take turns with blocks of a single frame. After a short one the rest of
            // the buffer still holds the block before, and the peak below is taken over both.
            mixer.Render(buffer.AsSpan(0, i % 2 == 0 ? buffer.Length : 2));
            Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
            Assert.InRange(buffer.Max(Math.Abs), 0.5f, 0.96f);
        }
    }

    [Theory]
    [InlineData("H4", "H4")]
    [InlineData("C4:3 | C4", "bar line")]
    [InlineData("$chorus", "chorus")]
    public void AFaultyRecipeIsLoggedAndTheOtherSoundsStillPlay(string notes, string complaint)
    {
        var mixer = Connect(Create(Effects.Replace("A4", notes)));
        Assert.Contains(complaint, Assert.Single(errors));
        mixer.Play("hum");
        mixer.PlayMusic("tune");
        Assert.True(Peak(mixer, 0.1f) > 0);
    }

    private Mixer Create(string effects = Effects)
    {
        Rig.AllowError("");
        Rig.World.Logger.LoggedOnAnyThread += (message, _, _) => errors.Add(message);
        // The bank gets its recipes from this function by path, so no sound files are read; any
        // path not named here gets the music.
        return new Mixer(new SoundBank(path => path switch
        {
            "Sounds/instruments.json" => """{ "sine": { "partials": [{}] } }""",
            "Sounds/effects.json" => effects,
            _ => Music,
        }));
    }

    private static Mixer Connect(Mixer mixer)
    {
        mixer.Connect().Wait();
        return mixer;
    }

    private static float Peak(Mixer mixer, float seconds)
    {
        // Samples of the channels are interleaved, so the length is the whole number of frames
        // times the channels.
        var stereo = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Render(stereo);
        return stereo.Max(Math.Abs);
    }
}
