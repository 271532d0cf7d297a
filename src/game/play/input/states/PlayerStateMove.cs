using static Zubel.PlayerFSM;

namespace Zubel;

/// <summary>The chef walks a cell, and on for as long as the drag goes on.</summary>
public sealed class PlayerStateMove(PlayerFSM fsm) : PlayerStateStep(fsm, StateType.move)
{
    private bool touchUp;

    protected override float Duration => GlobalData.MoveDuration;

    public override void Enter(Data? data)
    {
        touchUp = false;
        base.Enter(data);
    }

    public override void Update() => WalkOn(curDeltaPos);

    public override void OnTouchUp()
    {
        touchUp = true;
        if (!IsUnderWay)
            GoIdle();
    }

    protected override string GetAniName() => ChefClips.Walk[curDirType];

    protected override void OnTouchDown(Vector2 drag)
    {
        if (Stage.IsNextToEmpty(drag))
            WalkOn(drag);
        else if (drag.IsOver(Stage.IsNextToCrate(drag) ? GlobalData.RangeForIdle : GlobalData.RangeForMoveReady))
            GoIdle();
    }

    protected override void OnMoveEnd()
    {
        if (touchUp)
            GoIdle();
        fsm.SetDeltaPosAccumRate(GlobalData.deltaAccumRateChangeDuration, GlobalData.deltaAccumRateChangeValue);
    }

    // A drag that outruns the chef is kept until the step has ended: asking sooner would be refused, and the chef would stumble.
    private void WalkOn(Vector2 drag)
    {
        if (!IsUnderWay && drag.IsOver(GlobalData.RangeForMove) && Stage.IsNextToEmpty(drag))
            GoTo(StateType.move);
    }
}
