using static Zubel.PlayerFSM;

namespace Zubel;

/// <summary>The chef braces against a crate that can be pushed.</summary>
public sealed class PlayerStatePushReady(PlayerFSM fsm) : PlayerStateBeforePush(fsm, StateType.pushReady, next: StateType.pushTry)
{
    protected override float RangeForNext => GlobalData.RangeForPushTry;

    protected override string GetAniName() => ChefClips.Brace[curDirType];
}
