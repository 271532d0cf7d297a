using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

/// <summary>Every other test trusts the rig to fail when it should.</summary>
public sealed class RigTests : EngineTest
{
    [Fact]
    public void An_unannounced_error_fails_and_so_does_an_announced_one_that_never_comes()
    {
        Rig.ExpectError("burnt", () => Log.Error("burnt"));
        Log.Error("burnt");
        Assert.Contains("burnt", Assert.Throws<RigException>(() => Rig.Frames()).Message);
        Assert.Throws<RigException>(() => Rig.ExpectError("burnt", () => Rig.Frames()));
    }

    [Fact]
    public void A_time_out_and_a_shot_say_what_is_on_the_screen()
    {
        Rig.Add(new Label(new TextStyle("Fonts/FontRef_Normal", 60, Color.White), 40, 60) { Text = "Bouillabaisse" });
        Assert.Contains("Bouillabaisse", Assert.Throws<RigException>(() => Rig.WaitUntil(() => Rig.Shows("Soup"), 1)).Message);

        var shoot = new Shoot("menu", "en");
        shoot.Take(Rig, "narrow");
        Assert.Contains("Bouillabaisse", Assert.Single(shoot.Problems));
    }

    [Fact]
    public void A_restart_runs_the_quit_handlers_and_a_kill_does_not()
    {
        var start = Rig.Clock.Now;
        Rig.Add(new Node().With(new Probe(Calls, "a")));
        Rig.Restart(TimeSpan.FromDays(1));
        Rig.Add(new Node().With(new Probe(Calls, "b")));
        Rig.Kill();
        Rig.Restart();
        AssertCalls("a.create a.enable a.quit b.create b.enable");
        Assert.Equal(start.AddDays(1), Rig.World.Host.Clock.GetLocalNow());
    }
}
