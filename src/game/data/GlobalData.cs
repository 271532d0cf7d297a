namespace Zubel;

/// <summary>What the screens share about the play under way. It lasts for the run; only the drag thresholds are saved.</summary>
public static class GlobalData
{
    /// <summary>Seconds of one undo step.</summary>
    public const float UndoDuration = 0.1f;

    /// <summary>The pixel density that the saved drag thresholds are meant for.</summary>
    private const float ReferenceDpi = 480;

    public static GameType CurGameType { get => Run.CurGameType; set => Run.CurGameType = value; }
    public static int CurFactoryDay { get => Run.CurFactoryDay; set => Run.CurFactoryDay = value; }
    public static int CurStageID { get => Run.CurStageID; set => Run.CurStageID = value; }
    public static bool CanPutCoin { get => Run.CanPutCoin; set => Run.CanPutCoin = value; }
    public static float MinRange { get => Run.MinRange; set => Run.MinRange = value; }

    /// <summary>Whether the attendance popup is due on this visit to the title screen.</summary>
    public static bool CanAttendance { get => Run.CanAttendance; set => Run.CanAttendance = value; }

    /// <summary>Whether the offline earnings have been shown in this run.</summary>
    public static bool OfflineEarning { get => Run.OfflineEarning; set => Run.OfflineEarning = value; }

    /// <summary>The crates of the present stage.</summary>
    public static int CrateCount { get => Run.CrateCount; set => Run.CrateCount = value; }

    /// <summary>The coins picked up on the present board.</summary>
    public static int InGameCoinGetCount { get => Run.InGameCoinGetCount; set => Run.InGameCoinGetCount = value; }

    /// <summary>Seconds of one walk step.</summary>
    public static float MoveDuration { get => Run.MoveDuration; set => Run.MoveDuration = value; }

    /// <summary>Seconds of one push step.</summary>
    public static float PushDuration { get => Run.PushDuration; set => Run.PushDuration = value; }

    /// <summary>For how many seconds after a walk a drag counts for less.</summary>
    public static float deltaAccumRateChangeDuration
    {
        get => Run.DeltaAccumRateChangeDuration;
        set => Run.DeltaAccumRateChangeDuration = value;
    }

    /// <summary>How much it counts for then.</summary>
    public static float deltaAccumRateChangeValue
    {
        get => Run.DeltaAccumRateChangeValue;
        set => Run.DeltaAccumRateChangeValue = value;
    }

    public static List<float> testForceSteps => Run.TestForceSteps;
    public static List<float> testMoveSpeed => Run.TestMoveSpeed;

    public static ThemeBlock Theme
    {
        get => Run.Theme;
        set
        {
            if (value == Run.Theme)
                return;
            Run.Theme = value;
            EventBus.Dispatch(GameEventType.ChangeTheme, value);
        }
    }

    // Drag thresholds: set unscaled, read in pixels of this screen.
    public static float RangeForIdle
    {
        get => CorrectRange(UserStorage.RangeForIdle);
        set => UserStorage.RangeForIdle = value;
    }

    public static float RangeForMoveReady
    {
        get => CorrectRange(UserStorage.RangeForMoveReady);
        set => UserStorage.RangeForMoveReady = value;
    }

    public static float RangeForMove
    {
        get => CorrectRange(UserStorage.RangeForMove);
        set => UserStorage.RangeForMove = value;
    }

    public static float RangeForPushReady
    {
        get => CorrectRange(UserStorage.RangeForPushReady);
        set => UserStorage.RangeForPushReady = value;
    }

    public static float RangeForPushTry
    {
        get => CorrectRange(UserStorage.RangeForPushTry);
        set => UserStorage.RangeForPushTry = value;
    }

    public static float RangeForPush
    {
        get => CorrectRange(UserStorage.RangeForPush);
        set => UserStorage.RangeForPush = value;
    }

    private static State Run => World.Current.Local<State>();

    public static float CorrectRange(float range) =>
        World.Current.Host.Device.Dpi is not 0 and var dpi ? range * dpi / ReferenceDpi : range;

    private sealed class State
    {
        public GameType CurGameType { get; set; }
        public int CurFactoryDay { get; set; }
        public int CurStageID { get; set; }
        public bool CanPutCoin { get; set; } = true;
        public float MinRange { get; set; } = 2;
        public bool CanAttendance { get; set; }
        public bool OfflineEarning { get; set; }
        public int CrateCount { get; set; }
        public int InGameCoinGetCount { get; set; }
        public float MoveDuration { get; set; } = 0.15f;
        public float PushDuration { get; set; } = 0.302f;
        public float DeltaAccumRateChangeDuration { get; set; } = 0.05f;
        public float DeltaAccumRateChangeValue { get; set; } = 0.7f;
        public ThemeBlock Theme { get; set; } = ThemeBlock.none;
        public List<float> TestForceSteps { get; } = [0.02f, 0.03f, 0.06f];
        public List<float> TestMoveSpeed { get; } = [2, 1, 0.02f];
    }
}
