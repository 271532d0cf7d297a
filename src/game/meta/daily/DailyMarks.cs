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
            UserStorage.AttendanceForgiven);
        set
        {
            var last = DayMark.DateOf(value.Last);
            (UserStorage.AttendanceYear, UserStorage.AttendanceDay) = (last.Year, last.DayOfYear);
            (UserStorage.AttendanceLatest, UserStorage.AttendanceForgiven) = (value.Latest, value.Forgiven);
        }
    }

    /// <summary>The day before the next opening, which is stored; none while that cannot be read.</summary>
    public static DayMark DailyPuzzle
    {
        get => StoredText.ToDate(UserStorage.NextDailyPuzzleOpenDate) is { } next
            ? DayMark.Read(DayMark.DayOf(next) - 1, UserStorage.DailyPuzzleLatest, UserStorage.DailyPuzzleForgiven)
            : DayMark.None;
        set
        {
            UserStorage.NextDailyPuzzleOpenDate = StoredText.OfDay(DayMark.DateOf(value.Last + 1));
            (UserStorage.DailyPuzzleLatest, UserStorage.DailyPuzzleForgiven) = (value.Latest, value.Forgiven);
        }
    }

    /// <summary>The day before the next refill, which is stored; none while that cannot be read.</summary>
    public static DayMark AdSkillRegen
    {
        get => StoredText.ToDate(UserStorage.AdSkillRegenDate) is { } next
            ? DayMark.Read(DayMark.DayOf(next) - 1, UserStorage.AdSkillRegenLatest, UserStorage.AdSkillRegenForgiven)
            : DayMark.None;
        set
        {
            UserStorage.AdSkillRegenDate = StoredText.Of(DayMark.DateOf(value.Last + 1));
            (UserStorage.AdSkillRegenLatest, UserStorage.AdSkillRegenForgiven) = (value.Latest, value.Forgiven);
        }
    }
}
