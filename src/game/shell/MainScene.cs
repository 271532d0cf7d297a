namespace Zubel;

/// <summary>What the main scene holds: the board's camera, the screens, every popup, and the game manager over them.</summary>
public static partial class MainScene
{
    public const string Name = "WX_Lobby";

    public static void Build(Node root)
    {
        BoardTemplates.Register();
        var camera = new Camera(Screen.Size, orthographicSize: 4.4f).Named("MainCamera")
            .With(new CameraFieldOfViewModifier(), new CamPosCorrector(), new BoardFraming(), new BoardEffects())
            .Add(new Node("FloorShadows").With(new FloorShadowMgr()));
        var screens = new Node("Screens").Add(
            ScreenOf(new SceneTitle()),
            ScreenOf(new SceneSelectLevel()),
            ScreenOf(new SceneSelectStage()),
            ScreenOf(new SceneGame()),
            ScreenOf(new SceneOption()),
            ScreenOf(new SceneDailyPuzzle()));
        var popups = new Node("Popups").Add(Popups().Select(popup => popup.Built().Node));
        var lobbyDesc = new TutorialLobbyDesc().Built();
        var manager = new Node(nameof(GameManager));
        root.Add(StreetFront.UntilFirstScreen(), screens, camera, new CoinPlusControl().Built(), popups, lobbyDesc, manager);

        manager.AddComponent(new GameManager
        {
            gameSetting = manager.AddComponent<GameSetting>(),
            popupControl = popups.AddComponent<PopupControl>(),
            sceneChanger = screens.AddComponent<SceneChanger>(),
            stepWatch = manager.AddComponent<StepWatch>(),
            playerInfos = manager.AddComponent<PlayerInfos>(),
            playerGetChecker = manager.AddComponent<PlayerGetChecker>(),
            mainCamera = camera,
            tutorialLobbyDesc = lobbyDesc,
            dailyPuzzleChecker = manager.AddComponent<DailyPuzzleChecker>(),
        });
    }

    private static Node ScreenOf(SceneBase scene) => new Node(scene.GetType().Name).Inactive().With(scene);
}
