namespace Zubel;

/// <summary>The chef teeters at the edge of the floor.</summary>
public sealed class PlayerStateImMove(PlayerFSM fsm) : PlayerStateBlocked(fsm, PlayerFSM.StateType.imMove)
{
    protected override string GetAniName() => ChefClips.WalkBlocked[curDirType];
}
