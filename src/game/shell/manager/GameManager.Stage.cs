/*
 * Tracks which controller runs the current stage and what happens once it is cleared.
 * InitBoardInput picks the normal controller at start-up, and ChooseStageController swaps both
 * controller and clear handler when a stage screen is entered. HandleClearStage then starts that
 * handler, which gives its steps to Chain in the order that suits the kind of stage.
 */
namespace Zubel;

// The stage being played, and the chains of popups that follow its clear.
public sealed partial class GameManager
{
    /// <summary>
    /// Null until a stage screen is first entered; until then HandleClearStage does nothing.
    /// </summary>
    private Action? gameClearHandler;

    /// <summary>The controller of the last stage screen entered; before the first, that of the normal stages.</summary>
    public GameControllerBase GameController { get; private set; } = null!;

    /// <summary>
    /// This and the members below need GameController, so they work only after InitBoardInput.
    /// </summary>
    public Node Player => GameController.Player;

    public Vec2 PlayerPos => GameController.PlayerPos;

    public int MinMove => GameController.MinMove;

    public GameClearResult CalcClearResult(int curMove, int minMove) => GameController.CalcClearResult(curMove, minMove);

    public void HandleClearStage() => gameClearHandler?.Invoke();

    /// <summary>Runs the steps one after another: each is handed the call that starts the next, which it must make once.</summary>
    private static void Chain(string chain, params (string Name, Action<Action> Run)[] steps)
    {
        // With steps A, B and C, A gets a call that runs Chain on B and C. An empty list matches
        // nothing, which ends the chain. A step that never makes its call stops everything after
        // it.
        if (steps is [var (name, first), .. var rest])
            first(ChainStep.Once($"{chain}.{name}", () => Chain(chain, rest)));
    }

    private static void AnnounceResult(Action next)
    {
        EventBus.Dispatch(GameEventType.SetResultUI);
        next();
    }

    private static bool IsStageScreen(SceneType scene) => scene is SceneType.Game or SceneType.DailyPuzzle;

    private void InitBoardInput()
    {
        mainCamera.GetComponent<CamPosCorrector>()!.Init();
        PlayerController.instance.Init();
        // Must precede the next line, which hands the controller to MoveTouchChecker.
        GameController = ControllerOf(SceneType.Game);
        MoveTouchChecker.instance.Init(GameController);
    }

    /// <summary>
    /// The cast throws for a scene that is not a SceneStage, so pass only stage screens.
    /// </summary>
    private GameControllerBase ControllerOf(SceneType scene) => ((SceneStage)sceneChanger[scene]).gameController;

    private void ChooseStageController(SceneType scene)
    {
        // Other scenes leave the last controller and handler in place.
        if (!IsStageScreen(scene))
            return;
        GameController = ControllerOf(scene);
        gameClearHandler = scene == SceneType.Game ? HandleClearStage_Normal : HandleClearStage_Daily;
    }

    private void HandleClearStage_Normal()
    {
        // The steps are bound to this controller up front, so a scene change midway does not
        // switch them to another.
        var stage = GameController;
        // Filled by the new-player step and read by the review step, which must therefore come
        // later.
        var newPlayers = 0;
        Chain(
            nameof(HandleClearStage_Normal),
            (nameof(stage.OpenClearPopup), stage.OpenClearPopup),
            (nameof(AnnounceResult), AnnounceResult),
            (nameof(stage.HandleLevelUp), stage.HandleLevelUp),
            (nameof(stage.HandleCrateLevelUp), stage.HandleCrateLevelUp),
            (nameof(OpenPanel_NewPlayer), next => OpenPanel_NewPlayer(count =>
            {
                newPlayers = count;
                next();
            })),
            (nameof(stage.HandleRewardStageClearAct), stage.HandleRewardStageClearAct),
            (nameof(HandleReview), next => HandleReview(newPlayers, next)),
            (nameof(stage.HandleStageAllClear), stage.HandleStageAllClear),
            (nameof(stage.PlayEndActClearPopup), stage.PlayEndActClearPopup));
    }

    /// <summary>
    /// Here the clear popup comes after the rewards and the review, not first, and there are no
    /// level-up or all-clear steps.
    /// </summary>
    private void HandleClearStage_Daily()
    {
        var stage = GameController;
        var newPlayers = 0;
        Chain(
            nameof(HandleClearStage_Daily),
            (nameof(stage.HandleCrateLevelUp), stage.HandleCrateLevelUp),
            (nameof(OpenPanel_NewPlayer), next => OpenPanel_NewPlayer(count =>
            {
                newPlayers = count;
                next();
            })),
            (nameof(stage.HandleRewardStageClearAct), stage.HandleRewardStageClearAct),
            (nameof(reviewControl.HandleReviewByDaily), next => reviewControl.HandleReviewByDaily(newPlayers, next)),
            (nameof(stage.OpenClearPopup), stage.OpenClearPopup),
            (nameof(AnnounceResult), AnnounceResult),
            (nameof(stage.PlayEndActClearPopup), stage.PlayEndActClearPopup));
    }
}
