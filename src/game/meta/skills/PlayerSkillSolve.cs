namespace Zubel;

/// <summary>Has the master play the first steps of the stored solution.</summary>
public sealed class PlayerSkillSolve(PlayerSkillBase.Setup setup) : PlayerSkillBase(setup)
{
    private bool stepping;
    private bool cleared;

    // A routine of the manager, so that no step is asked of a stage that has been left or restarted.
    public override void Use(Action onEnd) => owner.StartRoutine(Solve(onEnd));

    public override void OnGameEvent_NoParam(GameEventType e)
    {
        if (e == GameEventType.EndSolveOneStep)
            stepping = false;
        else if (e == GameEventType.LevelFinished)
            cleared = true;
    }

    private IEnumerator Solve(Action onEnd)
    {
        yield return Wait.ForCallback(owner.ReadySolve);
        for (var step = 0; step < SkillValue && !cleared; step++)
        {
            stepping = true;
            EventBus.Dispatch(GameEventType.ReqSolveOneStep);

            // The chef's move may end before that of the crate it pushes, which is what decides the clear.
            while (stepping || !(cleared || PlayerSkillMgr.Stage.isReady))
                yield return null;
        }
        yield return Wait.ForCallback(owner.EndSolve);
        EventBus.Dispatch(GameEventType.EndPlayerSkill_Solve);
        ConsumeSkillCount();
        onEnd();
    }
}
