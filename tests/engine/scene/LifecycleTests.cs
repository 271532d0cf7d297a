/*
 * Checks the order of component hooks, scene changes made in the middle of a frame, scene loading
 * and triggers. A Probe writes its name and the hook to Calls as each hook runs, and each
 * AssertCalls lists what came since the last one. Hooks come from the rig's frames or directly
 * from changes to the node tree, so the place of Rig.Frames matters.
 */
using Zubel.Engine;

namespace Zubel.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void HooksComeInOrderAndStartComesOnce()
    {
        var parent = new Node().With(new Probe(Calls, "a")).Add(new Node().With(new Probe(Calls, "b")));
        Rig.Frames();
        // The nodes are not in the scene yet, so they are created but get no enable or update.
        AssertCalls("a.create b.create");

        Rig.Add(parent);
        Rig.Frames();
        // Enabling covers the whole tree first, but start comes right before a component's own
        // first update, so b starts after a has updated. Late hooks wait for both updates.
        AssertCalls("a.enable b.enable a.start a.update b.start b.update a.late b.late");

        parent.Active = false;
        Rig.Frames();
        // Switched off on its own, b stays off when the parent returns, and is later destroyed
        // without another disable.
        parent.Children[0].Active = false;
        parent.Active = true;
        Rig.Minimise(TimeSpan.FromHours(1));
        AssertCalls("a.disable b.disable a.enable a.pause a.resume a.update a.late");

        parent.Destroy();
        Rig.Frames();
        AssertCalls("a.disable a.destroy b.destroy");
    }

    [Fact]
    public void AHookThatThrowsOrChangesTheSceneDoesNotUpsetTheFrame()
    {
        var first = Rig.Add(new Node()).AddComponent(new Probe(Calls, "a"));
        var doomed = Rig.Add(new Node().With(new Probe(Calls, "b")));
        Rig.Add(new Node().With(new Probe(Calls, "c")));
        Rig.Frames();
        Calls.Clear();
        // Runs inside a's update and clears itself first, so it happens once. The doomed b loses
        // its update, d is enabled but has to wait a frame to start, and a still gets its late
        // hook after throwing.
        first.Then = _ =>
        {
            first.Then = null;
            doomed.Destroy();
            Rig.Add(new Node().With(new Probe(Calls, "d")));
            throw new InvalidOperationException("burnt");
        };

        Rig.ExpectError("burnt", () => Rig.Frames());

        AssertCalls("a.update b.disable b.destroy d.create d.enable c.update a.late c.late");
    }

    [Fact]
    public void AHeldBackSceneWaitsAndThenReplacesAllButTheSurvivors()
    {
        var scenes = Rig.World.Scenes;
        var (old, survivor) = (Rig.Add(new Node()), new Node());
        scenes.Persistent.Add(survivor);
        scenes.Register(new Scene("Next", root => root.With(new Probe(Calls, "next")), [0.5f]));

        var load = scenes.Load("Next");
        // Set before a frame runs, or the load could finish. It then stops at ReadyProgress with
        // the old scene alive, and a single frame after permission makes the whole change.
        load.AllowActivation = false;
        Rig.Frames(5);
        Assert.Equal((SceneLoad.ReadyProgress, true), (load.Progress, old.IsLive));
        AssertCalls("");

        load.AllowActivation = true;
        Rig.Frames();
        Assert.Equal((true, true, true, "Next"), (load.IsDone, old.IsDestroyed, survivor.IsLive, scenes.Root.Name));
        AssertCalls("next.create next.enable next.start next.update next.late");
    }

    [Fact]
    public void ATriggerReportsEachEntryOnceAndOnlyInItsOwnCamera()
    {
        // The radii add up to 0.5 and the coin is at 1, so the chef enters at 0.6, stays in at
        // 0.9, leaves at 0 and enters again at 1. The preview would overlap him, but is under
        // another camera.
        var (chef, coin) = (new Node().AddComponent(new Trigger(0.3f)), new Node("coin").With(new Trigger(0.2f)).At(1, 0));
        Rig.Add(new Camera(Screen.Size, 5).Add(chef, coin));
        Rig.Add(new Camera(Screen.Size, 5).Add(new Node("preview").With(new Trigger(1))));
        chef.Entered += other => Calls.Add(other.Node.Name);

        foreach (var x in new[] { 0.4f, 0.6f, 0.9f, 0, 1 })
        {
            chef.Node.Position = new Vector2(x, 0);
            Rig.Frames();
            Calls.Add("-");
        }
        AssertCalls("- coin - - - coin -");
    }
}
