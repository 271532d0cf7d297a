using static Zubel.PlayerFSM;

namespace Zubel;

/// <summary>The chef strains against the crate, which is about to give way.</summary>
public sealed class PlayerStatePushTry(PlayerFSM fsm) : PlayerStateBeforePush(fsm, StateType.pushTry, next: StateType.push)
{
    protected override float RangeForNext => GlobalData.RangeForPush;

    protected override string GetAniName() => ChefClips.PushTry[curDirType];
}
