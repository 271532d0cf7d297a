using static Zubel.PlayerFSM;

namespace Zubel;

/// <summary>The chef pushes a crate one cell. A push that has begun is finished, whatever the finger does.</summary>
public sealed class PlayerStatePush(PlayerFSM fsm) : PlayerStateStep(fsm, StateType.push)
{
    protected override float Duration => GlobalData.PushDuration;

    public override void OnTouchUp()
    {
        if (!IsUnderWay)
            GoIdle();
    }

    protected override string GetAniName() => ChefClips.Push[curDirType];

    protected override void OnMoveEnd() => GoIdle();
}
