using InGameMode = Zubel.PanelTutorialIngame.Mode;
using LobbyMode = Zubel.PanelTutorialLobby.Mode;

namespace Zubel;

/// <summary>Decides from what happens in the game when a tutorial is due, and opens it. Each is shown once.</summary>
public sealed class TutorialMgr : SingletonMB<TutorialMgr>
{
    private const int INTERIOR_TUTORIAL_STAGE_ID = 4;
    private const int SOLVE_TUTORIAL_STAGE_ID = 6;
    private const int AllStars = 3;

    private Action? onEndTutorialLobbyDesc;
    private Routine? waitingTutorial;
    private bool areCustomersPlaced;

    private static GameManager Manager => GameManager.instance;

    private static int Day => GlobalData.CurFactoryDay;

    private static int StageID => GlobalData.CurStageID;

    private static bool IsStageCleared => TableStage.instance.IsCleared(Day, StageID);

    private static bool IsFirstGameDue => !UserStorage.TutorialFirstGame && Day == 1 && StageID == 1;

    private static bool IsSolveDue => !UserStorage.TutorialSolve && Day == 1 && StageID >= SOLVE_TUTORIAL_STAGE_ID;

    public void Init()
    {
        EventBus.Subscribe(OnGameEvent_NoParam);
        EventBus.Subscribe(OnGameEvent);
        Manager.GetTutorialLobbyDesc().Hide();
    }

    /// <summary>Ends when the master has spoken and the furnishings and the top bar have come in.</summary>
    public void OpenTutorial_LobbyDesc(Action onEnd)
    {
        if (UserStorage.LobbyDescTutorial)
        {
            onEnd();
            return;
        }
        onEndTutorialLobbyDesc = onEnd;
        UserStorage.LobbyDescTutorial = true;
        Manager.GetTutorialLobbyDesc().Play(() => EventBus.Dispatch(GameEventType.ReqShowInterior));
    }

    public void OpenTutorialPopup_Lobby(LobbyMode mode)
    {
        EventBus.Dispatch(GameEventType.ReqTurnOnTitleUiBtn);
        Manager.OpenPopup<PanelTutorialLobby>(PopupType.tutorialLobby)?.Set(mode);
        if (mode == LobbyMode.firstCustomer)
            EventBus.Dispatch(GameEventType.OpenTutorialFirstCustomer);
    }

    public void OpenTutorialPopup_InGame(InGameMode mode) =>
        Manager.OpenPopup<PanelTutorialIngame>(PopupType.tutorialIngame)?.Set(mode);

    protected override void OnUpdate()
    {
        if (World.Input.WasPressed(Key.Digit1) && TvGameSettings.instance.useDebugControls
            && GameManager.Exists && Manager.IsLobbyFree)
        {
            OpenTutorialPopup_Lobby(LobbyMode.menuForPastStage);
        }
    }

    private static LobbyMode DueInLobby()
    {
        if (!UserStorage.TutorialFirstCustomer && !TableStage.instance.IsCleared(1, 1))
            return LobbyMode.firstCustomer;
        if (!UserStorage.TutorialInterior && StageID >= INTERIOR_TUTORIAL_STAGE_ID && IsStageCleared)
            return LobbyMode.menuForInterior;
        if (!UserStorage.TutorialPastStage && IsStageCleared && TableStage.instance.GetStarNum(Day, StageID) < AllStars)
            return LobbyMode.menuForPastStage;
        return LobbyMode.none;
    }

    private void OnGameEvent_NoParam(GameEventType e)
    {
        switch (e)
        {
            case GameEventType.ClearGame:
                var holdsBack = DueInLobby() is LobbyMode.firstCustomer or LobbyMode.menuForInterior;
                EventBus.Dispatch(holdsBack ? GameEventType.TurnOffAutoStageReady : GameEventType.TurnOnAutoStageReady);
                break;
            case GameEventType.CreatePuzzle_Normal when IsFirstGameDue:
                OpenTutorialPopup_InGame(InGameMode.FirstGame);
                break;
            case GameEventType.CreatePuzzle_Normal when IsSolveDue:
                OpenTutorialPopup_InGame(InGameMode.Solve);
                break;
            case GameEventType.OpenPanelTitle:
                OnOpenLobby();
                break;
            case GameEventType.EndSettingSavedCustomer or GameEventType.EndEnteringFirstCustomer:
            case GameEventType.EndEnteringAllCustomer or GameEventType.ReturnAfterPastGameClear:
                OnCustomersPlaced(DueInLobby());
                break;
            case GameEventType.ReturnAfterGame:
                OnCustomersPlaced(LobbyMode.none);
                break;
            case GameEventType.EndShowInterior:
                EventBus.Dispatch(GameEventType.ReqShowTitleTopUI);
                break;
            case GameEventType.EndShowTitleTopUI:
                (var onEnd, onEndTutorialLobbyDesc) = (onEndTutorialLobbyDesc, null);
                onEnd?.Invoke();
                break;
        }
    }

    private void OnGameEvent(GameEventType e, object param)
    {
        if (e != GameEventType.ChangeScene)
            return;
        waitingTutorial?.Stop();
        areCustomersPlaced = false;
    }

    private void OnOpenLobby()
    {
        // Whoever has served the first guest needs no showing how, and the daily puzzles wait for this flag.
        if (!UserStorage.TutorialFirstCustomer && TableStage.instance.IsCleared(1, 1))
            UserStorage.TutorialFirstCustomer = true;
        if (DueInLobby() == LobbyMode.none)
            return;
        EventBus.Dispatch(GameEventType.ReqTurnOffTitleUiBtnExceptSkip);

        // The lobby may have heard of its opening first, and then nothing would turn the buttons on again.
        if (areCustomersPlaced)
            EventBus.Dispatch(GameEventType.ReqTurnOnTitleUiBtn);
    }

    private void OnCustomersPlaced(LobbyMode due)
    {
        areCustomersPlaced = true;
        waitingTutorial?.Stop();

        // The buttons were turned off for a tutorial that may not be due any more, as after a change of day.
        if (due == LobbyMode.none)
            EventBus.Dispatch(GameEventType.ReqTurnOnTitleUiBtn);
        else
            waitingTutorial = StartRoutine(OpenWhenLobbyIsFree(due));
    }

    // The offline earnings open right after the guests are placed, and the spotlight must not fall on a covered button.
    private IEnumerator OpenWhenLobbyIsFree(LobbyMode mode)
    {
        if (PanelOfflineEarning.CanOpen())
            yield return null;
        while (!Manager.IsLobbyFree)
            yield return null;
        OpenTutorialPopup_Lobby(mode);
    }
}
