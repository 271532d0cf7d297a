using Tavro;

namespace Zubel;

// The stage being played, and the chains of popups that follow its clear.
public sealed partial class GameManager
{
    private Action? gameClearHandler;

    /// <summary>The controller of the last stage screen entered; before the first, that of the normal stages.</summary>
    public GameControllerBase GameController { get; private set; } = null!;

    public Node Player => GameController.Player;

    public Vec2 PlayerPos => GameController.PlayerPos;

    public int MinMove => GameController.MinMove;

    public GameClearResult CalcClearResult(int curMove, int minMove) => GameController.CalcClearResult(curMove, minMove);

    public void HandleClearStage() => gameClearHandler?.Invoke();

    /// <summary>Runs the steps one after another: each is handed the call that starts the next.</summary>
    private static void Chain(params Action<Action>[] steps)
    {
        if (steps is [var first, .. var rest])
            first(() => Chain(rest));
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
        GameController = ControllerOf(SceneType.Game);
        MoveTouchChecker.instance.Init(GameController);
    }

    private GameControllerBase ControllerOf(SceneType scene) => ((SceneStage)sceneChanger[scene]).gameController;

    private void ChooseStageController(SceneType scene)
    {
        if (!IsStageScreen(scene))
            return;
        GameController = ControllerOf(scene);
        gameClearHandler = scene == SceneType.Game ? HandleClearStage_Normal : HandleClearStage_Daily;
    }

    private void HandleClearStage_Normal()
    {
        var stage = GameController;
        var newPlayers = 0;
        Chain(
            stage.OpenClearPopup,
            AnnounceResult,
            stage.HandleLevelUp,
            stage.HandleCrateLevelUp,
            next => OpenPanel_NewPlayer(count =>
            {
                newPlayers = count;
                next();
            }),
            stage.HandleRewardStageClearAct,
            next => HandleReview(newPlayers, next),
            stage.HandleStageAllClear,
            stage.PlayEndActClearPopup);
    }

    private void HandleClearStage_Daily()
    {
        var stage = GameController;
        var newPlayers = 0;
        Chain(
            stage.HandleCrateLevelUp,
            next => OpenPanel_NewPlayer(count =>
            {
                newPlayers = count;
                next();
            }),
            stage.HandleRewardStageClearAct,
            next => reviewControl.HandleReviewByDaily(newPlayers, next),
            stage.OpenClearPopup,
            AnnounceResult,
            stage.PlayEndActClearPopup);
    }
}
