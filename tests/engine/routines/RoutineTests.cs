/*
 * Checks when routines resume, what stops them, and that one failure stays with its own routine.
 * They belong to a component whose own update does nothing, so Calls holds just what the routines
 * write.
 */
using Zubel.Engine;

namespace Zubel.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Component owner;

    public RoutineTests() => owner = Rig.Add(new Node()).AddComponent(new Ticker(() => { }));

    [Fact]
    public void EachKindOfWaitEndsInTheRightFrame()
    {
        // At 60 frames a second, half a second is 30 frames: 1, 31, 61, 91. Scale 0 stops game
        // time, so the third of these waits must use real time, and at scale 2 a full second takes
        // 30 frames, up to 121.
        owner.StartRoutine(Steps());
        Rig.Wait(3);
        AssertCalls("0 1 1 31 61 91 121 130");

        IEnumerator Steps()
        {
            Note();
            yield return null;
            Note();
            yield return Wait.EndOfFrame;
            Note();
            yield return Wait.Seconds(0.5f);
            Note();
            // Delayed calls Note itself, so no separate call follows.
            yield return Routine.Delayed(0.5f, Note);
            Time.Scale = 0;
            yield return Wait.RealSeconds(0.5f);
            Note();
            Time.Scale = 2;
            yield return Wait.Seconds(1);
            Note();
            yield return Wait.Until(() => Time.Frame == 130);
            Note();
        }

        void Note() => Calls.Add($"{Time.Frame}");
    }

    [Fact]
    public void ARoutineOutlivesADisabledComponentButNotANodeSwitchedOff()
    {
        owner.After(0.1f, () => Calls.Add("disabled"));
        owner.After(0.1f, () => Calls.Add("stopped")).Stop();
        owner.After(1, () => Calls.Add("switched-off"));
        owner.Enabled = false;
        Rig.Wait(0.5f);
        // Switching the node off ends the routine for good: the node is back on before the routine
        // falls due, yet nothing is called.
        owner.Node.Active = false;
        owner.Node.Active = true;
        Rig.Wait(1);
        AssertCalls("disabled");
    }

    [Fact]
    public void ARoutineThatThrowsEndsAlone()
    {
        // Both fall due in the same frame with the broken one started first, so its exception must
        // not keep the other from running.
        var broken = owner.After(0.1f, () => throw new InvalidOperationException("burnt"));
        owner.After(0.1f, () => Calls.Add("next"));
        Rig.ExpectError("burnt", () => Rig.Wait(0.1f));
        Assert.False(broken.IsRunning);
        AssertCalls("next");
    }
}
