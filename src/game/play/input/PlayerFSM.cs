namespace Zubel;

/// <summary>
/// Turns drags and keys into the chef's states: a short drag shows what would happen, and a longer one does it.
/// </summary>
public sealed class PlayerFSM : Component
{
    private Dictionary<StateType, PlayerStateBase> states = [];
    private GamePlayer player = null!;
    private KeyboardControl? keyboard;
    private EarlyDrags? drags;
    private Routine? rateChanger;

    public enum StateType
    {
        none = -1,
        idle,
        moveReady,
        move,
        imMove,
        pushReady,
        pushTry,
        push,
        imPush,
    }

    public GameControllerBase gameController { get; private set; } = null!;

    /// <summary>None on a chef that is only for show.</summary>
    public PlayerStateBase? curState { get; private set; }

    /// <summary>What each drag sample counts for.</summary>
    public float DeltaPosAccumRate { get; private set; } = 1;

    /// <summary>False while the chef plays an act or the stage plays itself.</summary>
    public bool TakesInput => !player.IsActing && !gameController.IsSolving() && !gameController.IsActing;

    /// <summary>Whether a key or a drag made ahead of time will still move the chef when its turn comes.</summary>
    public bool HasInputWaiting => keyboard?.HasWaiting == true || drags?.HasWaiting == true;

    public void Init(GameControllerBase gameController)
    {
        this.gameController = gameController;
        player = Node.GetComponent<GamePlayer>()!;
        (keyboard, drags) = (new KeyboardControl(this), new EarlyDrags(this));
        PlayerStateBase[] all =
        [
            new PlayerStateIdle(this), new PlayerStateMoveReady(this), new PlayerStateMove(this), new PlayerStateImMove(this),
            new PlayerStatePushReady(this), new PlayerStatePushTry(this), new PlayerStatePush(this), new PlayerStateImPush(this),
        ];
        states = all.ToDictionary(state => state.stateType);
        ChangeState(StateType.idle, null);
    }

    public void ChangeState(StateType type, PlayerStateBase.Data? data)
    {
        curState?.Exit();
        RevertDeltaPosAccumRate();
        curState = states[type];
        curState.Enter(data);
    }

    public void PlayAni(string name) => player.PlayAni(name);

    public void PlayAni(string name, Action onEnd) => player.PlayAni(name, onEnd);

    public void SetDeltaPosAccumRate(float duration, float rate)
    {
        StopDeltaPosAccumRateChanger();
        DeltaPosAccumRate = rate;
        rateChanger = After(duration, RevertDeltaPosAccumRate);
    }

    public void StopDeltaPosAccumRateChanger() => rateChanger?.Stop();

    public void RevertDeltaPosAccumRate() => DeltaPosAccumRate = 1;

    protected override void OnEnable()
    {
        EventBus.Subscribe(OnGameEvent_NoParam);
        EventBus.Subscribe(OnGameEvent);
    }

    protected override void OnDisable()
    {
        EventBus.Unsubscribe(OnGameEvent_NoParam);
        EventBus.Unsubscribe(OnGameEvent);
        StopDeltaPosAccumRateChanger();
    }

    // Late, when this frame's steps have ended: the next one sets off in the same frame, and the chef never stands between two.
    protected override void OnLateUpdate()
    {
        curState?.Update();
        drags?.Update();
        keyboard?.Update(World.Input);
    }

    private void OnGameEvent_NoParam(GameEventType e)
    {
        if (e == GameEventType.Game_TouchUp)
            drags?.Release();
        else
            curState?.OnGameEvent_NoParam(e);
    }

    private void OnGameEvent(GameEventType e, object param)
    {
        if (e == GameEventType.Game_TouchDown)
            drags?.Drag((Vector2)param);
        else
            curState?.OnGameEvent(e, param);
    }
}
