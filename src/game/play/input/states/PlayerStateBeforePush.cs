using static Zubel.PlayerFSM;

namespace Zubel;

/// <summary>A stage on the way to a push: dragging on leads to the next, and turning aside gives up.</summary>
public abstract class PlayerStateBeforePush(PlayerFSM fsm, StateType stateType, StateType next) : PlayerStateBase(fsm, stateType)
{
    protected abstract float RangeForNext { get; }

    protected override void OnTouchDown(Vector2 drag)
    {
        if (IsSameDirType(drag) && drag.IsOver(RangeForNext))
            GoTo(next);
        else if (!IsSameDirType(drag) && drag.IsOver(GlobalData.RangeForMoveReady))
            GoIdle();
    }
}
