/*
 * Provokes failures in the rig and checks that they surface with a useful message. Errors,
 * time-outs, screenshots and the ways of ending a session are each tried on small scenes built in
 * the test.
 */
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

/// <summary>Every other test trusts the rig to fail when it should.</summary>
public sealed class RigTests : EngineTest
{
    [Fact]
    public void AnUnannouncedErrorFailsAndSoDoesAnAnnouncedOneThatNeverComes()
    {
        Rig.ExpectError("burnt", () => Log.Error("burnt"));
        // The same text was accepted inside the expectation above. Logged outside it, it must make
        // the next frame throw, so an expectation does not outlive its action.
        Log.Error("burnt");
        Assert.Contains("burnt", Assert.Throws<RigException>(() => Rig.Frames()).Message);
        Assert.Throws<RigException>(() => Rig.ExpectError("burnt", () => Rig.Frames()));
    }

    [Fact]
    public void ATimeOutAndAShotSayWhatIsOnTheScreen()
    {
        // The word is far too wide for a box of 40 units, which gives the shot below its single
        // problem.
        Rig.Add(new Label(new TextStyle("Fonts/FontRef_Normal", 60, Color.White), 40, 60) { Text = "Bouillabaisse" });
        Assert.Contains("Bouillabaisse", Assert.Throws<RigException>(() => Rig.WaitUntil(() => Rig.Shows("Soup"), 1)).Message);

        var shoot = new Shoot("menu", "en");
        shoot.Take(Rig, "narrow");
        Assert.Contains("Bouillabaisse", Assert.Single(shoot.Problems));
    }

    [Fact]
    public void ARestartRunsTheQuitHandlersAndAKillDoesNot()
    {
        var start = Rig.Clock.Now;
        Rig.Add(new Node().With(new Probe(Calls, "a")));
        Rig.Restart(TimeSpan.FromDays(1));
        Rig.Add(new Node().With(new Probe(Calls, "b")));
        Rig.Kill();
        Rig.Restart();
        // There is no b.quit, because the second session was killed. The restart after it adds no
        // time, so the clock is one day on.
        AssertCalls("a.create a.enable a.quit b.create b.enable");
        Assert.Equal(start.AddDays(1), Rig.World.Host.Clock.GetLocalNow());
    }
}
