using static Zubel.PlayerFSM;

namespace Zubel;

/// <summary>
/// One state of the chef. It sums the drag made since it was entered, and leaves when that passes its thresholds.
/// </summary>
public abstract class PlayerStateBase(PlayerFSM fsm, StateType stateType)
{
    public StateType stateType { get; } = stateType;

    protected PlayerFSM fsm { get; } = fsm;

    protected GameControllerBase Stage => fsm.gameController;

    protected DirectionType curDirType { get; private set; } = DirectionType.None;

    protected Vector2 curDeltaPos { get; private set; }

    public virtual void Enter(Data? data)
    {
        Reset();
        if (data is { } given)
            SetState(given.deltaPos);
    }

    public virtual void Exit() { }

    public virtual void Update() { }

    public void OnDrag(Vector2 sample)
    {
        if (!fsm.TakesInput)
            return;
        curDeltaPos += sample * fsm.DeltaPosAccumRate;
        OnTouchDown(curDeltaPos);
    }

    public virtual void OnTouchUp() => GoIdle();

    public virtual void OnGameEvent_NoParam(GameEventType e)
    {
        if (e is GameEventType.EndPlayerSkill_Solve or GameEventType.Game_EndSkill)
            GoIdle();
    }

    public virtual void OnGameEvent(GameEventType e, object param)
    {
        switch (e)
        {
            case GameEventType.StartMovingPlayer when Stage.IsSolving():
                fsm.PlayAni(ChefClips.WalkBlocked[(DirectionType)param]);
                break;
            case GameEventType.StartMovingPlayerWithCrate when Stage.IsSolving():
                fsm.PlayAni(ChefClips.Push[(DirectionType)param]);
                break;
        }
    }

    protected abstract string GetAniName();

    /// <param name="drag">The sum so far, this frame's sample included.</param>
    protected virtual void OnTouchDown(Vector2 drag) { }

    protected virtual void SetState(Vector2 deltaPos)
    {
        curDirType = deltaPos.ToDirection();
        fsm.PlayAni(GetAniName());
        EventBus.Dispatch(GameEventType.SettingPlayerState, stateType);
    }

    protected void Reset() => curDeltaPos = Vector2.Zero;

    protected bool IsSameDirType(Vector2 drag) => drag.ToDirection() == curDirType;

    /// <summary>Hands the summed drag, and with it the direction, to the next state.</summary>
    protected void GoTo(StateType next) => fsm.ChangeState(next, new Data(curDeltaPos));

    protected void GoIdle() => fsm.ChangeState(StateType.idle, new Data(Vector2.Zero));

    /// <summary>The drag that led to a state.</summary>
    public readonly record struct Data(Vector2 deltaPos);
}
