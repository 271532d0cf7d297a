/*
 * Turns the start of a drag into the chef's next state, chosen by what stands next to the chef in
 * that direction. While an item is being placed, the drag moves its marker instead and the chef
 * stays in this state. Cleared stages and the opening act arrive here as events, and are answered
 * with an animation rather than a change of state.
 */
using static Zubel.PlayerFSM;

namespace Zubel;

/// <summary>The chef stands, and waits for a drag to show a direction.</summary>
public sealed class PlayerStateIdle(PlayerFSM fsm) : PlayerStateBase(fsm, StateType.idle)
{
    public override void OnTouchUp() => Reset();

    public override void OnGameEvent_NoParam(GameEventType e)
    {
        if (e is GameEventType.ClearGame or GameEventType.ClearPastGame or GameEventType.ClearGameDaily)
            fsm.PlayAni(GetAniName());
        else if (e == GameEventType.ReqInGamePreStartAct_Player)
            fsm.PlayAni(GamePlayer.ANI_PLAYER_CREATE, () => EventBus.Dispatch(GameEventType.EndInGamePreStartAct_Player));
        else
            base.OnGameEvent_NoParam(e);
    }

    protected override string GetAniName() => ChefClips.Normal;

    protected override void OnTouchDown(Vector2 drag)
    {
        // Placing is asked first, or a drag meant for the marker would also set the chef leaning.
        if (Stage.IsPlacing)
            SteerMarker(drag);
        else if (Stage.IsNextToEmpty(drag) && drag.IsOver(GlobalData.RangeForMoveReady))
            GoTo(StateType.moveReady);
        else if (Stage.IsNextToOutSide(drag) && drag.IsOver(GlobalData.RangeForMoveReady))
            GoTo(StateType.imMove);
        else if (Stage.IsNextToCrate(drag) && drag.IsOver(GlobalData.RangeForPushReady))
            GoTo(Stage.CanPushCrate(drag) ? StateType.pushReady : StateType.imPush);
    }

    // An item's marker goes its own way, whatever stands next to the chef.
    private void SteerMarker(Vector2 drag)
    {
        // The two walking ranges are added up: were they 10 and 30, the drag would have to pass 40
        // to move the marker one step.
        if (!drag.IsOver(GlobalData.RangeForMoveReady + GlobalData.RangeForMove))
            return;
        Reset();
        EventBus.Dispatch(drag.ToStepEvent(), GlobalData.MoveDuration);
    }
}
