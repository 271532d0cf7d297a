/*
 * Routines take their first step inside Start and later ones from Resume, which asks each whether
 * it is due.
 */
namespace Zubel.Engine;

/// <summary>Resumes a world's routines, in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Node.IsLive || owner.IsDestroyed)
        {
            Log.Warning($"{owner.GetType().Name} cannot start a routine while {owner.Node} is not live.");
            routine.Stop();
            return routine;
        }
        routines.Add(routine);
        routine.Advance(owner.World.Clock);
        return routine;
    }

    public void Resume(FrameClock clock, bool endOfFrame)
    {
        // The end is fixed beforehand, so a routine started during this pass, already advanced by
        // Start, waits for the next call.
        for (int i = 0, end = routines.Count; i < end; i++)
        {
            var routine = routines[i];
            if (routine.IsRunning && routine.IsDue(clock, endOfFrame))
                routine.Advance(clock);
        }
        // Stopped routines leave only after the loop, which keeps its indices valid.
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
