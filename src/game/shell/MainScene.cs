namespace Zubel;

/// <summary>What the main scene holds: the board's camera, the screens, every popup, and the game manager over them.</summary>
public static partial class MainScene
{
    public const string Name = "WX_Lobby";

    // Popups made in one frame of the loading: the heaviest parts of the scene, made a few at a time.
    private const int PopupsAFrame = 6;

    /// <summary>
    /// What is done before the scene is built, a step to a frame behind the loading bar: the puzzles and tables are read, then
    /// the parts of the scene are made, so that the frame in which the lobby comes has only to put them together and start
    /// its managers. Nothing made is live until then.
    /// </summary>
    public static IEnumerable<float> Prepare()
    {
        foreach (var read in GameManager.Load())
            yield return read / 2;
        if (World.Current.FatalError is not null)
            yield break;
        foreach (var made in World.Current.Local<Parts>().Make())
            yield return 0.5f + made / 2;
    }

    public static void Build(Node root)
    {
        var parts = World.Current.Local<Parts>();
        foreach (var _ in parts.Make())
        {
            // Whatever the loading has not made yet.
        }
        var (front, screens, camera, coinPlus, popups, lobbyDesc) = parts.Take();
        var manager = new Node(nameof(GameManager));
        root.Add(front, screens, camera, coinPlus, popups, lobbyDesc.Node, manager);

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

    /// <summary>The parts of one build of the scene, made in steps, which go on where the last call left off.</summary>
    private sealed class Parts
    {
        private Camera? camera;
        private Node? screens;
        private Node? popups;
        private Queue<PopupBase>? popupsToMake;
        private TutorialLobbyDesc? lobbyDesc;
        private Node? front;
        private Node? coinPlus;

        /// <summary>Makes the parts not made yet, yielding after each step how far it has come from 0 to 1.</summary>
        public IEnumerable<float> Make()
        {
            if (camera is null)
            {
                BoardTemplates.Register();
                camera = new Camera(Screen.Size, orthographicSize: 4.4f).Named("MainCamera")
                    .With(new CameraFieldOfViewModifier(), new CamPosCorrector(), new BoardFraming(), new BoardEffects())
                    .Add(new Node("FloorShadows").With(new FloorShadowMgr()));
                yield return 0.1f;
            }
            if (screens is null)
            {
                screens = new Node("Screens").Add(
                    ScreenOf(new SceneTitle()),
                    ScreenOf(new SceneSelectLevel()),
                    ScreenOf(new SceneSelectStage()),
                    ScreenOf(new SceneGame()),
                    ScreenOf(new SceneOption()),
                    ScreenOf(new SceneDailyPuzzle()));
                yield return 0.2f;
            }
            popups ??= new Node("Popups");
            popupsToMake ??= new Queue<PopupBase>(Popups());
            var all = popupsToMake.Count + popups.Children.Count;
            while (popupsToMake.Count > 0)
            {
                for (var n = 0; n < PopupsAFrame && popupsToMake.TryDequeue(out var popup); n++)
                    popups.Add(popup.Built().Node);
                yield return 0.2f + 0.7f * popups.Children.Count / all;
            }
            lobbyDesc ??= new TutorialLobbyDesc().Built();
            front ??= StreetFront.UntilFirstScreen();
            coinPlus ??= new CoinPlusControl().Built().Node;
        }

        /// <summary>Hands the made parts over, and starts the next build afresh.</summary>
        public (Node Front, Node Screens, Camera Camera, Node CoinPlus, Node Popups, TutorialLobbyDesc LobbyDesc) Take()
        {
            var made = (front!, screens!, camera!, coinPlus!, popups!, lobbyDesc!);
            (camera, screens, popups, popupsToMake, lobbyDesc, front, coinPlus) = (null, null, null, null, null, null, null);
            return made;
        }
    }
}
