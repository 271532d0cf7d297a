using System.IO;

namespace Zubel;

/// <summary>
/// The front door of the main scene. This file brings every manager up and opens the lobby; the others of the class are its
/// operations, a file to a feature.
/// </summary>
public sealed partial class GameManager : Component
{
    /// <summary>Raise this with every change of levels.db, so that players' copies are installed afresh.</summary>
    private const int bundleVersion = 1;

    private const float BoardRehearsalDelay = 1;

    // The puzzles and tables, read while the loading screen shows, a step to a frame, so that the frame in which the lobby
    // comes has less to do. The order matters, as in Init.
    private static readonly Action[] loading =
    [
        InitPuzzleTable,
        UserStorage.ApplyLanguage,
        () => GlobalData.Theme = ThemeBlock.theme_001,
        () => UserLevelMgr.instance.Init(),
        () => FactoryItemMgr.instance.Init(),
        () => CrateManager.instance.Init(),
        () => TableStage.instance.Set(),
        () => TableOfflineEarning.instance.Init(),
        () => TablePlayer.instance.Init(),
    ];

    private BackButtonControl? backButtonControl;

    public static GameManager instance =>
        World.Current.Local<Slot>().Manager ?? throw new InvalidOperationException("The main scene has not been loaded.");

    /// <summary>Whether the main scene is up.</summary>
    public static bool Exists => World.Current.Local<Slot>().Manager is { IsDestroyed: false };

    public required GameSetting gameSetting { get; init; }

    public required PopupControl popupControl { get; init; }

    public required SceneChanger sceneChanger { get; init; }

    public required StepWatch stepWatch { get; init; }

    /// <summary>Shows the board, under all popups.</summary>
    public required Camera mainCamera { get; init; }

    public Routine DoAfterDelay(float delay, Action action) => After(delay, action);

    /// <summary>What the main scene reads before it is built, each step yielding how far it has come.</summary>
    public static IEnumerable<float> Load()
    {
        for (var step = 0; step < loading.Length; step++)
        {
            if (!TryRun(loading[step]))
                yield break;
            yield return (step + 1f) / loading.Length;
        }
    }

    protected override void OnCreate() => World.Local<Slot>().Manager = this;

    protected override void OnStart()
    {
        if (World.FatalError is not null || !TryRun(Init))
            return;
        EventBus.Subscribe(OnGameEvent_NoParam);
        EventBus.Subscribe(OnGameEvent);
        ChangeTo(SceneType.title, new SceneTitle.TitleData(openTitleSplash: true, openStageReady: false));
        StartRoutine(RehearseBoard());
    }

    // Once the lobby has come, so that the frames in which it comes have no more to do.
    private static IEnumerator RehearseBoard()
    {
        yield return Wait.Seconds(BoardRehearsalDelay);
        var puzzles = TablePuzzle.instance;
        yield return BoardRehearsal.Play(puzzles.GetNormalPuzzle(1, puzzles.GetStartStageId(1)));
    }

    private static bool TryRun(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or FormatException)
        {
            // There is no game without its puzzles and tables, and nothing to draw a notice with yet.
            World.Current.FatalError = error.Message;
            return false;
        }
    }

    // The order matters: each step may read what those before it, and the loading, have loaded.
    private void Init()
    {
        GameSetting.Instance = gameSetting;
        TimeAway.instance.Init();
        popupControl.Init();
        playerInfos.Init();
        sceneChanger.Init();
        BoardObjectMgr.instance.Init();
        FloorShadowMgr.instance.Init();
        FlurryControl.instance.Init();
        dailyPuzzleChecker.Init();
        bannerCheck.Init();
        NotificationControl.instance.Init();
        InitBoardInput();

        FacebookControl.instance.Init();
        World.Audio.PlayMusic("BGM_Default");
        ResumeSound();
        InitAds();
        LoginCheckSocial();
        InitRewardButton();

        PlayerSkillMgr.instance.Init();
        TutorialMgr.instance.Init();
        backButtonControl = Node.AddComponent<BackButtonControl>();

        // Stored late, so that a crash during the set-up installs the puzzles again.
        UserStorage.BundleVersion = bundleVersion;
        if (UserStorage.FirstPlay)
        {
            UnlockFactoryDay(1);
            UserStorage.FirstPlay = false;
        }

        UserStorage.ApplyProgress();
    }

    private static void InitPuzzleTable()
    {
        TablePuzzle.instance.Init("levels.db", bundleVersion != UserStorage.BundleVersion);
        if (TablePuzzle.instance.IsStageIdInDay(UserStorage.FactoryDay, UserStorage.CurStageID))
            return;
        Log.Info($"Stage {UserStorage.CurStageID} is not a stage of day {UserStorage.FactoryDay}; back to the first.");
        UserStorage.FactoryDay = 1;
        UserStorage.CurStageID = 1;
    }

    private void OnGameEvent_NoParam(GameEventType e)
    {
        switch (e)
        {
            case GameEventType.ChangeNoAds or GameEventType.BannerLoaded:
                OnBannerChanged();
                break;
            case GameEventType.UnlockDailyPuzzle:
                UserStorage.ShopCoinAd = Constants.MAX_COUNT_SHOP_COIN_AD;
                break;

            // A purchase may have earned a chef. In a stage, that waits for the clear.
            case GameEventType.CloseFactoryItemBuyResult or GameEventType.GetPlayerByCoin:
            case GameEventType.EndBuyingByDia when !IsStageScreen(GetCurSceneType()):
                OpenPanel_NewPlayer();
                break;
        }
    }

    private void OnGameEvent(GameEventType e, object param)
    {
        if (e == GameEventType.ChangeScene)
            OnChangeScene((SceneType)param);
    }

    private void OnChangeScene(SceneType scene)
    {
        backButtonControl?.Init(scene);
        bannerCheck.UpdateBannerPosition();
        ChooseStageController(scene);
    }

    private sealed class Slot
    {
        public GameManager? Manager { get; set; }
    }
}
