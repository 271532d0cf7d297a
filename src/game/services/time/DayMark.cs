namespace Zubel;

/// <summary>
/// When something that comes once a day was last given, kept so that no setting of the clock gives it twice for one day, and
/// a clock that ran ahead and is put right loses the player no more than a day.
/// </summary>
/// <remarks>
/// Without a time server a clock that is put back cannot be told from one that is put right. So a clock found behind the
/// last day takes its own day as given, once; the days after it are given again as they come, but for the latest day on which
/// it was given. Until something is given it may go further back, but after a gift only one on a day later than any before
/// lets it be taken back again. A swing of the clock between any settings thus pays at most once more than the latest of them
/// would. A server's time is the truth.
/// </remarks>
/// <param name="Last">The day of the last gift, or of the clock that was found behind it.</param>
/// <param name="Latest">The latest day on which it was given.</param>
/// <param name="Forgiven">The day that a clock found behind was last taken at; while that is the last, it may be again.</param>
public readonly record struct DayMark(int Last, int Latest, int Forgiven)
{
    /// <summary>A mark for nothing given yet, from which every day is due. Day 0 is the first of the calendar.</summary>
    public static readonly DayMark None = new(0, 0, 0);

    /// <summary>The local day of the game's clock.</summary>
    public static int Today => DayOf(TimeManager.Now);

    private bool CanForgive => Last == Latest || Last == Forgiven;

    public static int DayOf(DateTime time) => DateOnly.FromDateTime(time).DayNumber;

    public static int DayOf(int year, int dayOfYear) => new DateOnly(year, 1, 1).AddDays(dayOfYear - 1).DayNumber;

    public static DateTime DateOf(int day) => DateOnly.FromDayNumber(day).ToDateTime(TimeOnly.MinValue);

    /// <summary>As stored; the latest day is never before the last.</summary>
    public static DayMark Read(int last, int latest, int forgiven) => new(last, Math.Max(last, latest), forgiven);

    public bool IsDue(int today) => today > Last && today != Latest;

    /// <summary>The mark once the clock has shown <paramref name="today"/>; <paramref name="trusted"/> for a server's.</summary>
    public DayMark Seen(int today, bool trusted)
    {
        if (trusted && Latest > today)
            return Last > today ? new(today, today, today) : this with { Latest = Last };
        return today < Last && CanForgive ? this with { Last = today, Forgiven = today } : this;
    }

    public DayMark Given(int today) => new(today, Math.Max(Latest, today), Forgiven);

    /// <summary>The first day after <paramref name="today"/> that is due.</summary>
    public int NextDue(int today)
    {
        var next = Math.Max(today, Last) + 1;
        return next == Latest ? next + 1 : next;
    }
}
