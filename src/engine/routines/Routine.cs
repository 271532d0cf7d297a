/*
 * Runs nested enumerators as one sequence, with a stack whose top is the innermost call. IsDue
 * tests what the last step yielded, and Advance then runs steps until one yields something other
 * than an enumerator. That value is stored with the frame and both clocks, from which the next
 * wait is measured.
 */
namespace Zubel.Engine;

/// <summary>A sequence of steps spread over frames, owned by a component.</summary>
public sealed class Routine
{
    // Frame times are floats: without some slack a wait of 0.5 s at 60 frames a second could take 31 frames.
    internal const double Slack = 1e-5;

    private readonly Component owner;
    /// <summary>
    /// Ends the routine without a call to Stop once the owner's RoutineEra has moved on.
    /// </summary>
    private readonly int era;
    private readonly Stack<IEnumerator> calls = [];
    private object? awaited;
    private long pausedInFrame;
    private double pausedAt;
    private double pausedAtReal;
    private bool over;

    internal Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        era = owner.RoutineEra;
        calls.Push(steps);
    }

    public bool IsRunning => !over && era == owner.RoutineEra;

    /// <summary>The steps of a call made after some seconds of game time.</summary>
    public static IEnumerator Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    public void Stop() => over = true;

    internal bool IsDue(FrameClock clock, bool endOfFrame)
    {
        if (ReferenceEquals(awaited, Wait.EndOfFrame))
            return endOfFrame;
        // Apart from end-of-frame waits, nothing resumes in the frame it paused in; a yielded null
        // therefore waits one frame.
        return !endOfFrame && clock.Frame > pausedInFrame && awaited switch
        {
            Wait wait => clock.Now - pausedAt + Slack >= wait.GameTime && clock.Real - pausedAtReal + Slack >= wait.RealTime,
            Routine other => !other.IsRunning,
            _ => true,
        };
    }

    internal void Advance(FrameClock clock)
    {
        try
        {
            // A condition that is false leaves the wait in place, to be asked again at the next
            // Advance.
            if (awaited is not Wait { Condition: { } condition } || condition())
                RunToNextWait(clock);
        }
        catch (Exception error)
        {
            over = true;
            Log.Exception(error);
        }
    }

    private void RunToNextWait(FrameClock clock)
    {
        // Checked before each step, since a step may itself stop the routine.
        while (IsRunning)
        {
            var steps = calls.Peek();
            if (!steps.MoveNext())
            {
                calls.Pop();
                // The caller of a finished enumerator goes on at once; with no caller left, the
                // routine is over.
                over |= calls.Count == 0;
            }
            else if (steps.Current is IEnumerator inner)
            {
                calls.Push(inner);
            }
            else
            {
                (awaited, pausedInFrame, pausedAt, pausedAtReal) = (steps.Current, clock.Frame, clock.Now, clock.Real);
                return;
            }
        }
    }
}
