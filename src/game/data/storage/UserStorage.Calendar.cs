using static Tavro.Constants;
using Prefs = Zubel.EncryptedPrefs;

namespace Zubel;

// What goes by the date: the daily puzzle, attendance, cool-downs. Dates are texts that StoredText writes and reads.
public static partial class UserStorage
{
    public static int CurDailyDay { get => Prefs.GetInt(KEY_CUR_DAILY_DAY); set => Prefs.SetInt(KEY_CUR_DAILY_DAY, value); }
    public static bool Review { get => Prefs.GetBool(KEY_REVIEW); set => Prefs.SetBool(KEY_REVIEW, value); }
    public static int ReviewIndex { get => Prefs.GetInt(KEY_REVIEW_INDEX, 2); set => Prefs.SetInt(KEY_REVIEW_INDEX, value); }

    public static int CurDailyIndex
    {
        get => Prefs.GetInt(KEY_CUR_DAILY_INDEX, 1);
        set => Prefs.SetInt(KEY_CUR_DAILY_INDEX, value);
    }

    public static string[] CurDailyCrateStyles
    {
        get => Prefs.GetStringArray(KEY_CUR_DAILY_CRATE_STYLES);
        set => Prefs.SetStringArray(KEY_CUR_DAILY_CRATE_STYLES, value);
    }

    public static bool[] CurDailyPlayed
    {
        get => Prefs.GetBoolArray(KEY_CUR_DAILY_PLAYED);
        set => Prefs.SetBoolArray(KEY_CUR_DAILY_PLAYED, value);
    }

    public static bool FirstAttendance
    {
        get => Prefs.GetBool(KEY_FIRST_ATTENDANCE, true);
        set => Prefs.SetBool(KEY_FIRST_ATTENDANCE, value);
    }

    public static int AttendanceYear
    {
        get => Prefs.GetInt(KEY_RUN_TIME_YEAR, TimeManager.Now.Year);
        set => Prefs.SetInt(KEY_RUN_TIME_YEAR, value);
    }

    public static int AttendanceDay
    {
        get => Prefs.GetInt(KEY_RUN_TIME_DAY, TimeManager.Now.DayOfYear);
        set => Prefs.SetInt(KEY_RUN_TIME_DAY, value);
    }

    /// <summary>The latest day on which the attendance gift was given, as a day number; 0 for none; see <see cref="DayMark"/>.</summary>
    public static int AttendanceLatest
    {
        get => Prefs.GetInt(KEY_ATTENDANCE_LATEST);
        set => Prefs.SetInt(KEY_ATTENDANCE_LATEST, value);
    }

    public static int AttendanceForgiven
    {
        get => Prefs.GetInt(KEY_ATTENDANCE_FORGIVEN);
        set => Prefs.SetInt(KEY_ATTENDANCE_FORGIVEN, value);
    }

    /// <summary>Minutes east of UTC of the zone whose dates the marks of Attendance are; the device's zone's while none is stored.</summary>
    public static int AttendanceOffset
    {
        get => ZoneOffset(KEY_ATTENDANCE_OFFSET);
        set => Prefs.SetInt(KEY_ATTENDANCE_OFFSET, value);
    }

    /// <summary>The minute of the last of Attendance, counted in UTC from the first of the calendar; 0 for none; see <see cref="DayMark"/>.</summary>
    public static int AttendanceAt
    {
        get => Prefs.GetInt(KEY_ATTENDANCE_AT);
        set => Prefs.SetInt(KEY_ATTENDANCE_AT, value);
    }

    /// <summary>The latest day on which a set of daily puzzles opened, as a day number; 0 for none; see <see cref="DayMark"/>.</summary>
    public static int DailyPuzzleLatest
    {
        get => Prefs.GetInt(KEY_DAILY_PUZZLE_LATEST);
        set => Prefs.SetInt(KEY_DAILY_PUZZLE_LATEST, value);
    }

    public static int DailyPuzzleForgiven
    {
        get => Prefs.GetInt(KEY_DAILY_PUZZLE_FORGIVEN);
        set => Prefs.SetInt(KEY_DAILY_PUZZLE_FORGIVEN, value);
    }

    /// <summary>Minutes east of UTC of the zone whose dates the marks of DailyPuzzle are; the device's zone's while none is stored.</summary>
    public static int DailyPuzzleOffset
    {
        get => ZoneOffset(KEY_DAILY_PUZZLE_OFFSET);
        set => Prefs.SetInt(KEY_DAILY_PUZZLE_OFFSET, value);
    }

    /// <summary>The minute of the last of DailyPuzzle, counted in UTC from the first of the calendar; 0 for none; see <see cref="DayMark"/>.</summary>
    public static int DailyPuzzleAt
    {
        get => Prefs.GetInt(KEY_DAILY_PUZZLE_AT);
        set => Prefs.SetInt(KEY_DAILY_PUZZLE_AT, value);
    }

    /// <summary>The latest day on which the item videos were refilled, as a day number; 0 for none; see <see cref="DayMark"/>.</summary>
    public static int AdSkillRegenLatest
    {
        get => Prefs.GetInt(KEY_AD_SKILL_REGEN_LATEST);
        set => Prefs.SetInt(KEY_AD_SKILL_REGEN_LATEST, value);
    }

    public static int AdSkillRegenForgiven
    {
        get => Prefs.GetInt(KEY_AD_SKILL_REGEN_FORGIVEN);
        set => Prefs.SetInt(KEY_AD_SKILL_REGEN_FORGIVEN, value);
    }

    /// <summary>Minutes east of UTC of the zone whose dates the marks of AdSkillRegen are; the device's zone's while none is stored.</summary>
    public static int AdSkillRegenOffset
    {
        get => ZoneOffset(KEY_AD_SKILL_REGEN_OFFSET);
        set => Prefs.SetInt(KEY_AD_SKILL_REGEN_OFFSET, value);
    }

    /// <summary>The minute of the last of AdSkillRegen, counted in UTC from the first of the calendar; 0 for none; see <see cref="DayMark"/>.</summary>
    public static int AdSkillRegenAt
    {
        get => Prefs.GetInt(KEY_AD_SKILL_REGEN_AT);
        set => Prefs.SetInt(KEY_AD_SKILL_REGEN_AT, value);
    }

    public static string ReviewOpenDate
    {
        get => Prefs.GetString(KEY_REVIEW_OPEN_DATE);
        set => Prefs.SetString(KEY_REVIEW_OPEN_DATE, value);
    }

    public static string GameStartDate
    {
        get => Prefs.GetString(KEY_GAME_START_DATE);
        set => Prefs.SetString(KEY_GAME_START_DATE, value);
    }

    public static string GameEndDate
    {
        get => Prefs.GetString(KEY_GAME_END_DATE);
        set => Prefs.SetString(KEY_GAME_END_DATE, value);
    }

    /// <summary>The latest end time ever stored.</summary>
    public static string GameEndLatest
    {
        get => Prefs.GetString(KEY_GAME_END_LATEST);
        set => Prefs.SetString(KEY_GAME_END_LATEST, value);
    }

    /// <summary>The latest end time as it stood when a clock behind the end was last believed.</summary>
    public static string GameEndForgiven
    {
        get => Prefs.GetString(KEY_GAME_END_FORGIVEN);
        set => Prefs.SetString(KEY_GAME_END_FORGIVEN, value);
    }

    /// <summary>A minute ago while nothing is stored, so that the first refill is due.</summary>
    public static string AdSkillRegenDate
    {
        get => StoredDate(KEY_AD_SKILL_REGEN_DATE) ?? StoredText.Of(TimeManager.Now.AddMinutes(-1));
        set => Prefs.SetString(KEY_AD_SKILL_REGEN_DATE, value);
    }

    /// <summary>Today while nothing is stored.</summary>
    public static string NextDailyPuzzleOpenDate
    {
        get => StoredDate(KEY_NEXT_DAILY_PUZZLE_OPEN_DATE) ?? StoredText.OfDay(TimeManager.Now);
        set => Prefs.SetString(KEY_NEXT_DAILY_PUZZLE_OPEN_DATE, value);
    }

    public static string RewardedTimeFromTitle
    {
        get => Prefs.GetString(KEY_RT_FROM_TITLE);
        set
        {
            if (value == RewardedTimeFromTitle)
                return;
            Prefs.SetString(KEY_RT_FROM_TITLE, value);
            EventBus.Dispatch(GameEventType.ChangeRewardedTimeFromTitle);
        }
    }

    public static bool DailyPuzzleOpen
    {
        get => Prefs.GetBool(KEY_DAILY_PUZZLE_OPEN);
        set
        {
            Prefs.SetBool(KEY_DAILY_PUZZLE_OPEN, value);
            EventBus.Dispatch(GameEventType.ChangeDailyPuzzleOpenFlag, value);
        }
    }

    public static bool DailyPuzzleEnter
    {
        get => Prefs.GetBool(KEY_DAILY_PUZZLE_ENTER);
        set => SetFlag(KEY_DAILY_PUZZLE_ENTER, value, GameEventType.DailyPuzzleOn);
    }

    public static bool ReceivedAttendanceBonus
    {
        get => Prefs.GetBool(KEY_RECEIVED_ATTENDANCE_BONUS);
        set => SetFlag(KEY_RECEIVED_ATTENDANCE_BONUS, value, GameEventType.ReceiveAttendanceBonus);
    }

    // An offset beyond the world's zones was never written by a clock, and would shift the days by one.
    private static int ZoneOffset(string key)
    {
        var device = DayMark.OffsetOf(TimeManager.Instant);
        return Prefs.GetInt(key, device) is var stored && DayMark.IsWorldOffset(stored) ? stored : device;
    }

    private static string? StoredDate(string key) => Prefs.GetString(key) is { Length: > 0 } text ? text : null;

    private static void SetFlag(string key, bool value, GameEventType whenTrue)
    {
        Prefs.SetBool(key, value);
        if (value)
            EventBus.Dispatch(whenTrue);
    }
}
