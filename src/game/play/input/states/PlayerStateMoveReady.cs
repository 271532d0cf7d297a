/*
 * Waits for the drag to go on past RangeForMove, which starts the walk if the cell is still free,
 * or to turn another way past RangeForIdle, which gives up; a shorter drag changes nothing.
 */
using static Zubel.PlayerFSM;

namespace Zubel;

/// <summary>The chef leans towards a free cell.</summary>
public sealed class PlayerStateMoveReady(PlayerFSM fsm) : PlayerStateBase(fsm, StateType.moveReady)
{
    protected override string GetAniName() => ChefClips.Lean[curDirType];

    protected override void OnTouchDown(Vector2 drag)
    {
        if (IsSameDirType(drag) && Stage.IsNextToEmpty(drag) && drag.IsOver(GlobalData.RangeForMove))
            GoTo(StateType.move);
        else if (!IsSameDirType(drag) && drag.IsOver(GlobalData.RangeForIdle))
            GoIdle();
    }
}
