/*
 * Plays the board's solution step by step in place of the player. OnClick_Solve swaps the chef for
 * the master through ReadySolve, while SolveOneStep starts without calling it; both keep the
 * string from FindSolution and set autoPlay. OnLateUpdate then sets off a step whenever canControl
 * is true. A single step ends at PlayerMoveEnd, and StopSolving resets the flags when the stage is
 * taken away.
 */
namespace Zubel;

// The automatic solve, for the solve item and the solve skill: the master takes the chef's place and plays the stored solution.
public abstract partial class GameControllerBase
{
    private const float SolveStepFactor = 2;
    private const float SolveFastDuration = 0.05f;
    private const float SolveUndoDuration = GlobalData.UndoDuration / 2;

    private string solution = "";
    /// <summary>
    /// Makes isReady false while it is set, which shuts out the player's steps, undo, hints and
    /// items.
    /// </summary>
    private bool autoPlay;
    private bool solveFast;
    private bool isUsingSolveOneStep;
    private bool isSkillActing;

    public SolveByUnknownSolutionStrategy solveByUnknownSolutionStrategy { get; set; } = SolveByUnknownSolutionStrategy.Undo;

    /// <summary>
    /// With a MoveDuration of 0.2 a step takes 0.4, or a flat 0.05 when fast. Steps back use
    /// SolveUndoDuration instead.
    /// </summary>
    private float SolveDuration => solveFast ? SolveFastDuration : SolveStepFactor * GlobalData.MoveDuration;

    public bool IsSolving() => autoPlay;

    public void OnClick_Solve()
    {
        if (!CanUseItem(SkillType.Solve))
            return;

        Manager.OpenBlock();
        UserStorage.SkillUseTimes++;
        // The search waits until the master has appeared, so no step can set off during the swap.
        ReadySolve(() => model.FindSolution(found =>
        {
            (solution, autoPlay) = (found, true);
            EventBus.Dispatch(GameEventType.StartSolve);
        }));
    }

    public void OnClick_Hint()
    {
        if (IsFreePlay && model.HasHint() && model.MoveUnit(model.hint, GlobalData.MoveDuration))
            CountMove();
    }

    /// <summary>The chef vanishes and the master appears in its place.</summary>
    public void ReadySolve(Action onEnd)
    {
        // Matters to callers other than OnClick_Solve, which is refused during a placement: the
        // item goes back before the chef vanishes.
        CancelPlacing();
        EventBus.Dispatch(GameEventType.StartPlayerSkill);
        PlayerController.instance.TurnOff();
        var chef = GetPlayer();
        chef.PlayAni_SolveDisappear(() =>
        {
            chef.HidePlayer();
            playerMaster.Attach(chef.Node);
            playerMaster.PlayAni_SolveAppear(onEnd);
        });
    }

    /// <summary>The master vanishes and the chef is back.</summary>
    public void EndSolve(Action onEnd) => playerMaster.PlayAni_SolveDisappear(() =>
    {
        playerMaster.Detach();
        var chef = GetPlayer();
        chef.ShowPlayer();
        chef.PlayAni_SolveAppear(() =>
        {
            EventBus.Dispatch(GameEventType.EndPlayerSkill);
            PlayerController.instance.TurnOnUnlessCovered();
            onEnd();
        });
    });

    // Late, so that a step sets off in the frame in which the one before it ended.
    protected override void OnLateUpdate()
    {
        // Tests canControl and not isReady, which is false for as long as autoPlay is set.
        if (!autoPlay || !canControl)
            return;
        if (solveByUnknownSolutionStrategy == SolveByUnknownSolutionStrategy.Undo)
            StepTowardsSolution();
        else
            StepThroughSolution();
    }

    private void OnSolveEvent(GameEventType e)
    {
        switch (e)
        {
            case GameEventType.Game_Solve:
                OnClick_Solve();
                break;
            case GameEventType.ReqSolveOneStep when IsFreePlay:
                SolveOneStep();
                break;
            // Closes the block that SolveOneStep opened and drops autoPlay, so that OnLateUpdate
            // sets off no further step.
            case GameEventType.PlayerMoveEnd when isUsingSolveOneStep:
                Manager.CloseBlock();
                (isUsingSolveOneStep, autoPlay) = (false, false);
                EventBus.Dispatch(GameEventType.EndSolveOneStep);
                break;
            case GameEventType.PressSolveFast or GameEventType.ReleaseSolveFast:
                solveFast = e == GameEventType.PressSolveFast;
                // Later steps read SolveDuration themselves; this gives the model the new pace
                // without waiting for the next one.
                model.duration = SolveDuration;
                break;
            case GameEventType.StartPlayerSkill or GameEventType.EndPlayerSkill:
                isSkillActing = e == GameEventType.StartPlayerSkill;
                break;
        }
    }

    private void SolveOneStep()
    {
        if (model.solution == "")
        {
            // Sent even though no step is made, so that whoever asked still hears of the end.
            EventBus.Dispatch(GameEventType.EndSolveOneStep);
            return;
        }

        model.FindSolution(found =>
        {
            PlayerController.instance.TurnOff();
            Manager.OpenBlock();
            (solution, isUsingSolveOneStep, autoPlay) = (found, true, true);
        });
    }

    private void StepTowardsSolution()
    {
        // A step along the hint counts as a move. A step back leaves TotalMove alone;
        // StartingMoveAfterSolvingUndo brings the count to go on from.
        if (model.HasHint())
        {
            EventBus.Dispatch(GameEventType.MoveForSolve);
            model.MoveUnit(model.hint, SolveDuration);
            CountMove();
        }
        else
        {
            EventBus.Dispatch(GameEventType.UndoMoveForSolve);
            model.UndoMoveUnit(SolveUndoDuration);
        }
    }

    private void StepThroughSolution()
    {
        if (solution == "")
        {
            Log.Info("solution is NULL");
            // Stops OnLateUpdate from coming back here, and logging, in each frame.
            canControl = false;
            return;
        }

        model.MoveUnit(solution[0], GlobalData.MoveDuration);
        // Each step uses up one letter: "RUL" plays R and leaves "UL".
        solution = solution[1..];
    }

    private void StopSolving()
    {
        // isSkillActing covers the stretch of OnClick_Solve in which the block is open but
        // autoPlay is not yet set. With both flags set, the block is still closed just once.
        if (autoPlay || isSkillActing)
            Manager.CloseBlock();
        autoPlay = solveFast = isUsingSolveOneStep = isSkillActing = false;
    }
}
