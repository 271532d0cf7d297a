namespace Zubel;

/// <summary>
/// The stored days of the attendance gift, the daily puzzles and the refill of the item videos, each with what keeps it from
/// coming twice.
/// </summary>
public static class DailyMarks
{
    public static DayMark Attendance
    {
        get => DayMark.Read(
            DayMark.DayOf(UserStorage.AttendanceYear, UserStorage.AttendanceDay),
            UserStorage.AttendanceLatest,
            UserStorage.AttendanceForgiven,
            UserStorage.AttendanceOffset,
            UserStorage.AttendanceAt);
        set
        {
            var last = DayMark.DateOf(value.Last);
            (UserStorage.AttendanceYear, UserStorage.AttendanceDay) = (last.Year, last.DayOfYear);
            (UserStorage.AttendanceLatest, UserStorage.AttendanceForgiven) = (value.Latest, value.Forgiven);
            (UserStorage.AttendanceOffset, UserStorage.AttendanceAt) = (value.Offset, value.At);
        }
    }

    /// <summary>The day before the next opening, which is stored; none while that cannot be read.</summary>
    public static DayMark DailyPuzzle
    {
        get => BeforeNext(
            UserStorage.NextDailyPuzzleOpenDate,
            UserStorage.DailyPuzzleLatest,
            UserStorage.DailyPuzzleForgiven,
            UserStorage.DailyPuzzleOffset,
            UserStorage.DailyPuzzleAt);
        set
        {
            UserStorage.NextDailyPuzzleOpenDate = StoredText.OfDay(NextAfter(value));
            (UserStorage.DailyPuzzleLatest, UserStorage.DailyPuzzleForgiven) = (value.Latest, value.Forgiven);
            (UserStorage.DailyPuzzleOffset, UserStorage.DailyPuzzleAt) = (value.Offset, value.At);
        }
    }

    /// <summary>The day before the next refill, which is stored; none while that cannot be read.</summary>
    public static DayMark AdSkillRegen
    {
        get => BeforeNext(
            UserStorage.AdSkillRegenDate,
            UserStorage.AdSkillRegenLatest,
            UserStorage.AdSkillRegenForgiven,
            UserStorage.AdSkillRegenOffset,
            UserStorage.AdSkillRegenAt);
        set
        {
            UserStorage.AdSkillRegenDate = StoredText.Of(NextAfter(value));
            (UserStorage.AdSkillRegenLatest, UserStorage.AdSkillRegenForgiven) = (value.Latest, value.Forgiven);
            (UserStorage.AdSkillRegenOffset, UserStorage.AdSkillRegenAt) = (value.Offset, value.At);
        }
    }

    private static DayMark BeforeNext(string next, int latest, int forgiven, int offset, int at) => StoredText.ToDate(next) is { } date
        ? DayMark.Read(DayMark.DayOf(date) - 1, latest, forgiven, offset, at)
        : DayMark.None;

    private static DateTime NextAfter(DayMark mark) => DayMark.DateOf(mark.Last + 1);
}
