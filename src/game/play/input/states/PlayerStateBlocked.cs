using static Zubel.PlayerFSM;

namespace Zubel;

/// <summary>The chef cannot go this way, and keeps trying until the drag turns or ends.</summary>
public abstract class PlayerStateBlocked(PlayerFSM fsm, StateType stateType) : PlayerStateBase(fsm, stateType)
{
    private const string Sound = "QD_player_blocked";

    protected override void SetState(Vector2 deltaPos)
    {
        base.SetState(deltaPos);
        ObjectBase.PlaySound(Sound);
    }

    protected override void OnTouchDown(Vector2 drag)
    {
        if (!drag.IsOver(GlobalData.RangeForIdle))
            return;
        if (IsSameDirType(drag))
            Reset();
        else
            GoIdle();
    }
}
