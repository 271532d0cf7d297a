namespace Zubel;

/// <summary>The chef sweats against a crate that cannot move.</summary>
public sealed class PlayerStateImPush(PlayerFSM fsm) : PlayerStateBlocked(fsm, PlayerFSM.StateType.imPush)
{
    protected override string GetAniName() => ChefClips.PushBlocked[curDirType];
}
