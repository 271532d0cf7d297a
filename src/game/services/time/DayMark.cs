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
/// <para>
/// The days are the dates of the zone in which the last gift was given. Seen from a zone further west, a day begins later: one
/// that begins after the latest given day has ended is a new day, even on the same date or the one before, and a traveller
/// going west over the date line is not taken for a clock put back. Further east, the dates are compared as they stand.
/// </para>
/// </remarks>
/// <param name="Last">The day of the last gift, or of the clock that was found behind it.</param>
/// <param name="Latest">The latest day on which it was given.</param>
/// <param name="Forgiven">The day that a clock found behind was last taken at; while that is the last, it may be again.</param>
/// <param name="Offset">Minutes east of UTC of the zone whose dates the days are.</param>
public readonly record struct DayMark(int Last, int Latest, int Forgiven, int Offset)
{
    private const int MinutesPerDay = 24 * 60;

    /// <summary>A mark for nothing given yet, from which every day is due. Day 0 is the first of the calendar.</summary>
    public static readonly DayMark None = new(0, 0, 0, 0);

    /// <summary>The local day of the game's clock.</summary>
    public static int Today => DayOf(TimeManager.Now);

    private bool CanForgive => Last == Latest || Last == Forgiven;

    public static int DayOf(DateTime time) => DateOnly.FromDateTime(time).DayNumber;

    public static int DayOf(int year, int dayOfYear) => new DateOnly(year, 1, 1).AddDays(dayOfYear - 1).DayNumber;

    public static DateTime DateOf(int day) => DateOnly.FromDayNumber(day).ToDateTime(TimeOnly.MinValue);

    /// <summary>The minutes east of UTC of a time's zone.</summary>
    public static int OffsetOf(DateTimeOffset time) => (int)Math.Round(time.Offset.TotalMinutes);

    /// <summary>As stored; the latest day is never before the last.</summary>
    public static DayMark Read(int last, int latest, int forgiven, int offset) =>
        new(last, Math.Max(last, latest), forgiven, offset);

    public bool IsDue(DateTimeOffset now) => In(now).IsDueOn(DayOf(now.DateTime));

    /// <summary>The mark once the clock has shown <paramref name="now"/>; <paramref name="trusted"/> for a server's.</summary>
    /// <remarks>It stays in the dates of its zone, so that going west and back, which gives nothing, moves nothing.</remarks>
    public DayMark Seen(DateTimeOffset now, bool trusted)
    {
        var (shift, today) = (ShiftFor(now), DayOf(now.DateTime));
        var view = Shifted(shift);
        if (trusted && view.Latest > today)
            view = view.Last > today ? view with { Last = today, Latest = today, Forgiven = today } : view with { Latest = view.Last };
        else if (today < view.Last && view.CanForgive)
            view = view with { Last = today, Forgiven = today };
        return view.Shifted(-shift);
    }

    /// <summary>The mark once it has been given at <paramref name="now"/>, in the dates of its zone.</summary>
    public DayMark Given(DateTimeOffset now)
    {
        var (view, today) = (In(now), DayOf(now.DateTime));
        return new(today, Math.Max(view.Latest, today), view.Forgiven, OffsetOf(now));
    }

    /// <summary>The first day after the day of <paramref name="now"/> that is due, as a date of its zone.</summary>
    public int NextDue(DateTimeOffset now)
    {
        var view = In(now);
        var next = Math.Max(DayOf(now.DateTime), view.Last) + 1;
        return next == view.Latest ? next + 1 : next;
    }

    private bool IsDueOn(int today) => today > Last && today != Latest;

    // The mark in the dates of the zone of now: moved back by each whole day that the zone lies further west, for the latest
    // day given ends that much earlier there.
    private DayMark In(DateTimeOffset now) => Shifted(ShiftFor(now));

    private int ShiftFor(DateTimeOffset now) => -(Math.Max(0, Offset - OffsetOf(now)) / MinutesPerDay);

    private DayMark Shifted(int days) => new(Last + days, Latest + days, Forgiven + days, Offset);
}
