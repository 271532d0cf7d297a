/*
 * Routes the Escape key according to what lies on top. Init picks the handler of the screen being
 * entered, from a map that OnCreate must have filled before. On each update a press either runs
 * that handler, when no popup or only a screen's main panel is on top, or goes to the top popup.
 */
namespace Zubel;

/// <summary>The back key: it closes the top popup, or with none over the screen does that screen's way of leaving.</summary>
public sealed class BackButtonControl : Component
{
    private Dictionary<SceneType, Action> backBtnHandlers = [];
    private Action? backBtnHandler;

    private static GameManager Manager => GameManager.instance;

    public void Init(SceneType sceneType) => backBtnHandler = backBtnHandlers.GetValueOrDefault(sceneType);

    protected override void OnCreate() => InitBackBtnHandlers();

    protected override void OnUpdate()
    {
        // Without a handler for the current screen the key does nothing, not even for popups.
        if (backBtnHandler is null || !World.Input.WasPressed(Key.Escape) || Manager.IsScreenBlocked())
            return;
        if (CanExit())
            backBtnHandler();
        else
            CloseTopPopup();
    }

    private void InitBackBtnHandlers() => backBtnHandlers = new()
    {
        [SceneType.title] = HandleBackBtn_Title,
        [SceneType.SelectLevel] = HandleBackBtn_SelectLevel,
        [SceneType.SelectStage] = HandleBackBtn_SelectStage,
        [SceneType.Game] = HandleBackBtn_Game,
        [SceneType.Option] = HandleBackBtn_Option,
        [SceneType.DailyPuzzle] = HandleBackBtn_Game,
    };

    /// <summary>
    /// On the title screen, a first press finds the title panel on top and opens exitGame; a second
    /// finds exitGame on top and is passed to it.
    /// </summary>
    private static bool CanExit() => Manager.GetTopPopupType()
        is PopupType.none or PopupType.game or PopupType.title or PopupType.levelSelect or PopupType.gameDaily;

    private static void CloseTopPopup() => Manager.GetOpeningPopup(Manager.GetTopPopupType())?.OnBackKey();

    private static void HandleBackBtn_Title() => Manager.OpenPopup(PopupType.exitGame);

    private static void HandleBackBtn_SelectLevel() => Manager.ChangeTo(SceneType.title, new SceneTitle.TitleData(false, false));

    private static void HandleBackBtn_SelectStage() => Manager.ChangeTo(SceneType.SelectLevel);

    private static void HandleBackBtn_Game() => EventBus.Dispatch(GameEventType.PauseByBackButton);

    private static void HandleBackBtn_Option() => Manager.ChangeToPrev();
}
