using static Zubel.PlayerFSM;

namespace Zubel;

/// <summary>A state that asks for a step as it is entered. The stage may refuse, and then no end of the step will come.</summary>
public abstract class PlayerStateStep(PlayerFSM fsm, StateType stateType) : PlayerStateBase(fsm, stateType)
{
    /// <summary>Whether the step was granted and has not ended yet.</summary>
    protected bool IsUnderWay { get; private set; }

    protected abstract float Duration { get; }

    public override void OnGameEvent_NoParam(GameEventType e)
    {
        if (e is GameEventType.StartMovingPlayer or GameEventType.StartMovingPlayerWithCrate)
        {
            IsUnderWay = true;
        }
        else if (e == GameEventType.PlayerMoveEnd)
        {
            IsUnderWay = false;
            OnMoveEnd();
        }
        else
        {
            base.OnGameEvent_NoParam(e);
        }
    }

    protected abstract void OnMoveEnd();

    protected override void SetState(Vector2 deltaPos)
    {
        base.SetState(deltaPos);
        IsUnderWay = false;
        EventBus.Dispatch(deltaPos.ToStepEvent(), Duration);
    }
}
