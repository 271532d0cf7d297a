/*
 * Checks what happens in which order over time: singleton creation, delayed tasks, relay
 * listeners, skippable schedules and animation playback. Callbacks note words in Calls, and
 * Rig.Wait moves time just short of or just past the moment in question. Each AssertCalls covers
 * only what came after the one before it.
 */
using Tavro;
using Tavro.Relays;
using Zubel.Engine;

namespace Zubel.Tests;

public sealed class SequencingTests : EngineTest
{
    [Fact]
    public void ASingletonInTheSceneIsAdoptedAndThenReplacedByALastingOne()
    {
        var placed = Rig.Add(new Node()).AddComponent<Manager>();
        Assert.Same(placed, Manager.instance);
        placed.Node.Destroy();
        // Asking whether an instance exists must not create one. Only the next read of instance
        // does that.
        Assert.False(Manager.IsExistInstance());

        var made = Manager.instance;
        // OnCreate reads instance itself, so the field has to be set before that call. Otherwise
        // the read would not find the object being made.
        Assert.Same(made, made.SeenOnCreate);
        Assert.Equal(("_Manager", Rig.World.Scenes.Persistent), (made.Node.Name, made.Node.Parent));
    }

    [Fact]
    public void DelayedCallsKeepToTheirOwnClock()
    {
        // With the scale at 0 only game time stands still, so the realtime call and the tween
        // still fire.
        Time.Scale = 0;
        TaskUtil.DelayCall(0.5f, () => Calls.Add("game"));
        TaskUtil.DelayCall(0.5f, () => Calls.Add("real"), realtime: true);
        TweenUtil.DelayedCall(0.7f, () => Calls.Add("tween"));
        Rig.Wait(1);
        AssertCalls("real tween");
        // This tween has to run on real time too, or it could never lift the scale from 0.
        TweenUtil.TweenTimeScale(1, 0.1f);
        Rig.Wait(1);
        AssertCalls("game");
    }

    [Fact]
    public void AStoppedTaskFinishesWhenItsWaitRunsOutAndAPausedOneHolds()
    {
        var stopped = TaskUtil.DelayCall(1, () => Calls.Add("never"));
        var paused = TaskUtil.DelayCall(0.1f, () => Calls.Add("late"));
        stopped.Finished += manual => Calls.Add($"stopped:{manual}");
        paused.Finished += manual => Calls.Add($"paused:{manual}");
        // Stop cancels the callback at once, but Finished comes only when the 1 s wait runs out,
        // with manual set to true. The paused task keeps its remaining 0.1 s, so after the release
        // at 0.9 s it ends just ahead of the stopped one.
        stopped.Stop();
        paused.Pause();
        Rig.Wait(0.9f);
        AssertCalls("");
        paused.Unpause();
        Rig.Wait(0.2f);
        AssertCalls("late paused:False stopped:True");
    }

    [Fact]
    public void RelayListenersRunNewestFirstAndOneTimeOnesOnce()
    {
        var relay = new Relay<int>();
        var first = relay.link.BindListener(n => Calls.Add($"a{n}"))!;
        relay.AddOnce(n => Calls.Add($"once{n}"));
        relay.AddListener(n => Calls.Add($"b{n}"));
        relay.Dispatch(1);
        // Switching a binding off and on adds it anew, which makes it the newest: "a2" now
        // precedes "b2". In the first dispatch the one-time listener ran after the lasting ones.
        Assert.True(first.Enable(false) && first.Enable(true));
        relay.Dispatch(2);
        AssertCalls("b1 a1 once1 a2 b2");

        // This listener is the newest and runs first, emptying the list while others are still
        // due. The dispatch then throws, so a listener must not clear its own relay.
        relay.AddListener(_ => relay.RemoveAll());
        Assert.Throws<IndexOutOfRangeException>(() => relay.Dispatch(3));
    }

    [Fact]
    public void SkippingASchedulerCutsEveryStepShortButTheChainGoesOn()
    {
        Action? finishFirst = null;
        var scheduler = new Scheduler();
        scheduler.AddSchedule(new Schedule(done => finishFirst = done, () => Calls.Add("skip1")));
        scheduler.AddSchedule(new Schedule(done => done(), () => Calls.Add("skip2")));
        scheduler.Skip();
        scheduler.Play(() => Calls.Add("end"));
        // The first step is still open because its done callback is only held in finishFirst.
        // Skipping it also skips the step that follows and then ends the chain.
        scheduler.Skip();
        AssertCalls("skip1 skip2 end");
        // A late done from the skipped step still moves the chain on, so "end" is reported a
        // second time.
        finishFirst!();
        AssertCalls("end");
    }

    [Fact]
    public void AnAnimationReportsOnlyItsLastPlayAndSoundsItsClips()
    {
        var player = AddPlayer();
        player.Play("Slide", () => Calls.Add("dropped"));
        // The second play restarts the clip and drops the first callback. It happens before the
        // 0.5 s mark, so the sound is heard once, not twice.
        player.Play("Slide", () => Calls.Add("end"));
        Rig.Wait(0.9f);
        AssertCalls("");
        Rig.Wait(1);
        AssertCalls("end");
        Assert.Single(Rig.Sounds);
    }

    [Fact]
    public void AHeldClipResumesWhereItStoodAndASkippedOneEndsAtOnce()
    {
        var player = AddPlayer();
        // The clip is held at 0.8 of its 1 s. Waiting 2 s must not advance it, and after Resume
        // the remaining 0.2 s fits into the 0.3 s wait.
        player.Pause("Slide", 0.8f);
        Rig.Wait(2);
        player.Resume("Slide", () => Calls.Add("resumed"));
        Rig.Wait(0.3f);
        player.Play("Slide", () => Calls.Add("skipped"));
        player.Skip();
        Rig.Frames(2);
        AssertCalls("resumed skipped");
        // Skip has to leave the node in the last pose of the clip, not where it stood.
        Assert.Equal(10, player.Node.Pose.Offset.X);
    }

    private AnimationPlayer AddPlayer()
    {
        // X goes from 0 to 10 in one second with a sound halfway, and the waits in the animation
        // tests are built on these times.
        var slide = new Clip().Track("", Channel.X, (0, 0), (1, 10)).Sound(0.5f, "BGM_Default");
        return Rig.Add(new Node().With(new Animation().Add("Slide", slide))).AddComponent<AnimationPlayer>();
    }

    private sealed class Manager : SingletonMB<Manager>
    {
        public Manager? SeenOnCreate { get; private set; }

        protected override void OnCreate() => SeenOnCreate = instance;
    }
}
