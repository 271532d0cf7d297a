/*
 * Ties the board to the event bus. Init must come before Enter, which creates the model and the
 * view and subscribes two handlers; Exit undoes this. SetPuzzle lays out a board, and Replay and
 * Retry call it again on the same model and view. Of the handlers, the one without a parameter
 * switches canControl and starts undo, retry, pause and solve, while the other takes steps, item
 * clicks and counts. Subclasses supply the puzzle, the move target and the pause panel.
 */
namespace Zubel;

/// <summary>
/// Runs one stage from its entry to its clear: owns the board's model and view, and counts the moves. The other files of the
/// class hold the clear, the placing of items and the automatic solve.
/// </summary>
public abstract partial class GameControllerBase : Component
{
    public const string TAG_CRATE = "crate";

    /// <summary>
    /// Null while no board is laid out, which is how Exit knows whether there is anything to clear.
    /// </summary>
    private Node? boardRoot;
    private CoinPlusControl coinPlusControl = null!;
    private PlayerMaster playerMaster = null!;
    /// <summary>
    /// Starts as an idle instance, so that IsPlaying can be read before Enter puts a new one in.
    /// </summary>
    private InGamePreStartActor preStartActor = new();
    /// <summary>
    /// Switched by the LevelStarted, UnlockControl and LockControl events. The automatic solve goes
    /// by it too, so it says that a step may start, not that the player may take it.
    /// </summary>
    private bool canControl;

    public enum GameState
    {
        ready,
        gaming,
        clear,
    }

    public BoardModel model { get; private set; } = null!;

    public BoardView view { get; private set; } = null!;

    public GameState gameState { get; private set; }

    /// <summary>The crate style of the stage.</summary>
    public int CrateID { get; private set; }

    /// <summary>The move target for the best grade, with what skills have added to it.</summary>
    public int MinMove { get; set; }

    /// <summary>
    /// Each assignment sends ChangeTotalMove, even one that leaves the value as it was.
    /// </summary>
    public int TotalMove
    {
        get;
        set
        {
            field = value;
            EventBus.Dispatch(GameEventType.ChangeTotalMove, value);
        }
    }

    /// <summary>Whether the player may take a step now.</summary>
    public bool isReady => canControl && !autoPlay;

    /// <summary>Whether the stage's entrance or one of the master's acts is playing.</summary>
    public bool IsActing => preStartActor.IsPlaying || playerMaster.Node.Active;

    public Node Player => view.player;

    public Vec2 PlayerPos => model.player;

    protected static GameManager Manager => GameManager.instance;

    /// <summary>
    /// Stricter than isReady, which still holds during a placement so that directions can move the
    /// guide. Undo, the hint and the start of an item need this one.
    /// </summary>
    private bool IsFreePlay => isReady && !IsPlacing;

    public abstract TablePuzzle.PuzzleInfoBase GetPuzzle();

    public abstract int GetMoveForBestResult();

    public abstract void OpenPausePanel();

    public virtual void Init()
    {
        InitGuides();
        // Kept inactive, because IsActing takes an active master node to mean that an act is
        // playing.
        playerMaster = BoardTemplates.Load(BoardTemplates.Master)().Inactive().GetComponent<PlayerMaster>()!;
        coinPlusControl = World.Scenes.FindAll<CoinPlusControl>().First();
    }

    public virtual void Enter()
    {
        gameState = GameState.ready;
        EventBus.Subscribe(OnGameEvent_NoParam);
        EventBus.Subscribe(OnGameEvent);
        World.Input.Gestures.Tap += OnTap;
        // Comes before the view is made, so that CrateID already has this stage's style when the
        // view gets the controller.
        ReadCrateStyle();
        model = new BoardModel();
        model.Enter();
        view = new BoardView(this);
        view.Enter();
        coinPlusControl.Enter();
        preStartActor = new InGamePreStartActor();
        preStartActor.Enter();
        EventBus.Dispatch(GameEventType.ReqRestoreInGameCoinGetCount);
        // Coins can be laid only by this first call. Replay and Retry leave coin at false.
        SetPuzzle(IsNotPlayed());
    }

    public virtual void Exit()
    {
        // Has to come before view.Exit, since cancelling a placement still clears the guide in the
        // view.
        if (boardRoot is not null)
            ClearStage();
        EventBus.Unsubscribe(OnGameEvent_NoParam);
        EventBus.Unsubscribe(OnGameEvent);
        World.Input.Gestures.Tap -= OnTap;
        model.Exit();
        view.Exit();
        PlayerController.instance.TurnOff();
        coinPlusControl.Exit();
        preStartActor.Exit();
    }

    /// <summary>Starts the puzzle afresh.</summary>
    /// <param name="coin">Whether coins are laid on the board.</param>
    public void SetPuzzle(bool coin = false)
    {
        ClearStage();
        SetUI();
        model.SetPuzzle(GetPuzzle());
        Manager.mainCamera.Add(boardRoot = new Node("Board"));
        view.Set(boardRoot, model, coin);
        // Set before TotalMove, whose setter sends ChangeTotalMove, so that listeners find the new
        // target along with the count.
        MinMove = GetMoveTarget();
        TotalMove = 0;
        EventBus.Dispatch(GetCreationPuzzleEvent());
        // SetPuzzle returns while the entrance is still playing. The callback runs once the chef's
        // entrance has ended.
        preStartActor.Play(() =>
        {
            gameState = GameState.gaming;
            EventBus.Dispatch(GameEventType.StartGame);
        });
    }

    /// <summary>Takes the board away, and with it whatever was under way on it. An item not yet used goes back.</summary>
    public void ClearStage()
    {
        // The placement is cancelled while the board still exists, and StopSolving closes a
        // solve's block. With canControl false at the end, steps are refused until LevelStarted or
        // UnlockControl.
        playerMaster.Withdraw();
        CancelPlacing();
        StopSolving();
        canControl = false;
        boardRoot?.Destroy();
        boardRoot = null;
        EventBus.Dispatch(GameEventType.ClearStage);
    }

    public virtual void Replay()
    {
        StopAllRoutines();
        SetPuzzle();
    }

    public bool IsNextToEmpty(Vector2 delta) => model.IsNextToEmpty(delta);

    public bool IsNextToOutSide(Vector2 delta) => model.IsNextToOutSide(delta);

    public bool IsNextToCrate(Vector2 delta) => model.IsNextToCrate(delta);

    public bool CanPushCrate(Vector2 delta) => model.CanPushCrate(delta);

    public bool IsMovingWithCrate() => model.IsMovingWithCrate;

    public List<Crate> GetCrateList() => view.GetCrateList();

    public List<Coin> GetCoinList() => view.GetCoinList();

    public GamePlayer GetPlayer() => view.GetPlayer();

    public Crate ReplaceCrate(Crate crate, int crateID) => view.ReplaceCrate(crate, crateID);

    public Diamond ReplaceCoinToDia(Coin coin) => view.ReplaceCoinToDia(coin);

    public GamePlayer ReplacePlayer(int playerID) => view.ReplacePlayer(playerID);

    /// <summary>Whether the stage has never been entered. Only then does it get coins.</summary>
    protected abstract bool IsNotPlayed();

    protected abstract GameEventType GetCreationPuzzleEvent();

    /// <summary>What <see cref="MinMove"/> starts at.</summary>
    protected virtual int GetMoveTarget() => GetMoveForBestResult();

    protected virtual void SetUI() { }

    /// <summary>
    /// Takes the first style listed, or the default one when the puzzle lists none.
    /// </summary>
    protected void ReadCrateStyle() => CrateID = GetPuzzle().GetCrateStyles().FirstOrDefault(CrateDataStorage.DEFAULT_CRATE_ID);

    protected virtual void OnGameEvent_NoParam(GameEventType e)
    {
        // An event whose when clause fails goes on to the default case: an undo click during a
        // placement reaches OnSolveEvent, which has no case for it and drops it. An event handled
        // here does not reach OnSolveEvent.
        switch (e)
        {
            case GameEventType.LevelStarted or GameEventType.UnlockControl:
                canControl = true;
                break;
            case GameEventType.LockControl:
                canControl = false;
                break;
            case GameEventType.LevelFinished:
                OnLevelFinished();
                break;
            case GameEventType.Game_ClickUndo when IsFreePlay:
                Undo();
                break;
            case GameEventType.Game_ClickRetry:
                StartRoutine(Retry());
                break;
            // The when clause belongs to ApplicationResume alone. A click on pause opens the panel
            // whatever the state; a resume does so only if the stage is not cleared and nothing
            // covers it.
            case GameEventType.Game_ClickPause:
            case GameEventType.ApplicationResume when gameState != GameState.clear && IsUncovered():
                OpenPausePanel();
                break;
            default:
                OnSolveEvent(e);
                break;
        }
    }

    protected virtual void OnGameEvent(GameEventType e, object param)
    {
        // The casts unbox, so a sender must pass exactly this type: float for a step, int for a
        // count, bool for an item. An int sent with Game_ClickUp would throw an
        // InvalidCastException.
        switch (e)
        {
            case GameEventType.Game_ClickUp:
                Step(DirectionType.U, (float)param);
                break;
            case GameEventType.Game_ClickDown:
                Step(DirectionType.D, (float)param);
                break;
            case GameEventType.Game_ClickLeft:
                Step(DirectionType.L, (float)param);
                break;
            case GameEventType.Game_ClickRight:
                Step(DirectionType.R, (float)param);
                break;
            case GameEventType.ReqMoveLimitUp:
                MinMove += (int)param;
                // MinMove sends no event of its own, so the unchanged count is sent again to have
                // displays refresh.
                EventBus.Dispatch(GameEventType.ChangeTotalMove, TotalMove);
                break;
            case GameEventType.EndPlayerSkill_CrateChange:
                CrateID = (int)param;
                break;
            case GameEventType.StartingMoveAfterSolvingUndo:
                // Replaces the count outright, since the solve's steps back do not lower it one by
                // one.
                TotalMove = (int)param;
                break;
            case var _ when ItemUse.ClickedBy(e) is { } use:
                OnClickItem(use, isOn: (bool)param);
                break;
        }
    }

    /// <summary>
    /// Keeps a resume from opening the pause panel over another popup, a blocked screen or the
    /// master's act.
    /// </summary>
    private bool IsUncovered() =>
        GamePlayer.IsGamePopup(Manager.GetTopPopupType()) && !Manager.IsScreenBlocked() && !playerMaster.Node.Active;

    private void Step(DirectionType direction, float duration)
    {
        if (!isReady)
            return;
        // During a placement a direction shifts the guide, which neither uses the duration nor
        // counts as a move. Otherwise only a step that the model accepts is counted.
        if (IsPlacing)
            view.MoveGuide(direction);
        else if (model.MoveUnit(direction, duration))
            CountMove();
    }

    private void CountMove()
    {
        // An undo lowers TotalMove again but leaves PushTimes, which therefore counts moves that
        // were taken back as well.
        TotalMove++;
        UserStorage.PushTimes++;
    }

    private void Undo()
    {
        // Counts down only if the model did take a step back, and not below zero.
        if (model.UndoMoveUnit(GlobalData.UndoDuration) && TotalMove > 0)
            TotalMove--;
    }

    private IEnumerator Retry()
    {
        Manager.OpenBlock();
        // Puts the rebuild off by a frame, so that the board is not destroyed while the retry
        // event is still being handed out. The block covers that wait.
        yield return null;
        Manager.CloseBlock();
        SetPuzzle();
    }
}
