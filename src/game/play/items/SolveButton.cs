/*
 * Offers the solve through the shared button flow, and lets TryClickingSolve start it just as a
 * tap would.
 */
namespace Zubel;

/// <summary>The item that has the master solve the stage.</summary>
public sealed class SolveButton : SkillButtonBase
{
    public override SkillType GetSkillType() => SkillType.Solve;

    protected override GameEventType GetEvent_ChangeCount() => GameEventType.ChangeSolveCount;

    /// <summary>
    /// A solve is not placed on a cell, so the board is not asked.
    /// </summary>
    protected override bool IsSkillPossible() => true;

    protected override void OnGameEvent_NoParam(GameEventType e)
    {
        if (e == GameEventType.TryClickingSolve)
            OnClickBTN();
        else
            base.OnGameEvent_NoParam(e);
    }
}
