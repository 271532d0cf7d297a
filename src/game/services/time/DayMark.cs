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
/// <para>
/// With a server's time the moment of the last gift is the truth too, and the zone only a way of seeing it: the gift is due
/// once a midnight of the zone the player is in now has passed since that moment. A gift whose moment is still to come, or a
/// day of the mark that has not yet begun in its zone, came from a clock that ran ahead.
/// </para>
/// </remarks>
/// <param name="Last">The day of the last gift, or of the clock that was found behind it.</param>
/// <param name="Latest">The latest day on which it was given.</param>
/// <param name="Forgiven">The day that a clock found behind was last taken at; while that is the last, it may be again.</param>
/// <param name="Offset">Minutes east of UTC of the zone whose dates the days are.</param>
/// <param name="At">The minute of the last gift, counted in UTC from the first of the calendar; 0 while it is not known.</param>
public readonly record struct DayMark(int Last, int Latest, int Forgiven, int Offset, int At)
{
    private const int MinutesPerDay = 24 * 60;

    // The world's zones lie from 12 hours west of UTC to 14 hours east.
    private const int WestmostOffset = -12 * 60;
    private const int EastmostOffset = 14 * 60;

    /// <summary>A mark for nothing given yet, from which every day is due. Day 0 is the first of the calendar.</summary>
    public static readonly DayMark None = new(0, 0, 0, 0, 0);

    /// <summary>The local day of the game's clock.</summary>
    public static int Today => DayOf(TimeManager.Now);

    private bool CanForgive => Last == Latest || Last == Forgiven;

    // The moment is that of the last day only where it falls on that date in the mark's zone: a day written otherwise, by an
    // older version or from a copy in the cloud, has no moment known.
    private bool KnowsWhen => At != 0 && DayAt(At, Offset) == Last;

    public static int DayOf(DateTime time) => DateOnly.FromDateTime(time).DayNumber;

    public static int DayOf(int year, int dayOfYear) => new DateOnly(year, 1, 1).AddDays(dayOfYear - 1).DayNumber;

    public static DateTime DateOf(int day) => DateOnly.FromDayNumber(day).ToDateTime(TimeOnly.MinValue);

    /// <summary>The minutes east of UTC of a time's zone.</summary>
    public static int OffsetOf(DateTimeOffset time) => (int)Math.Round(time.Offset.TotalMinutes);

    /// <summary>Whether some zone of the world lies that many minutes east of UTC.</summary>
    public static bool IsWorldOffset(int minutes) => minutes is >= WestmostOffset and <= EastmostOffset;

    /// <summary>The minute of a moment, counted in UTC from the first of the calendar.</summary>
    /// <remarks>A clock set beyond the year 4083 gives the last minute that can be stored.</remarks>
    public static int MinuteOf(DateTimeOffset time) => (int)Math.Min(time.UtcTicks / TimeSpan.TicksPerMinute, int.MaxValue);

    /// <summary>As stored; the latest day is never before the last.</summary>
    public static DayMark Read(int last, int latest, int forgiven, int offset, int at) =>
        new(last, Math.Max(last, latest), forgiven, offset, at);

    /// <param name="trusted">For a server's time.</param>
    /// <param name="zone">The device's, from which a server's moment is seen.</param>
    public bool IsDue(DateTimeOffset now, bool trusted, TimeZoneInfo zone)
    {
        var (today, view) = (DayOf(now.DateTime), In(now));
        return today > LastSeen(view, trusted, zone) && !(SkipsLatest(trusted) && today == view.Latest);
    }

    /// <summary>The mark once the clock has shown <paramref name="now"/>; <paramref name="trusted"/> for a server's.</summary>
    /// <remarks>It stays in the dates of its zone, so that going west and back, which gives nothing, moves nothing.</remarks>
    public DayMark Seen(DateTimeOffset now, bool trusted)
    {
        if (trusted)
            return Trued(MinuteOf(now));
        var (shift, today) = (ShiftFor(now), DayOf(now.DateTime));
        var view = Shifted(shift);
        if (today < view.Last && view.CanForgive)
            view = view with { Last = today, Forgiven = today, At = MinuteOf(now) };
        return view.Shifted(-shift);
    }

    /// <summary>The mark once it has been given at <paramref name="now"/>, in the dates of its zone.</summary>
    public DayMark Given(DateTimeOffset now)
    {
        var (view, today) = (In(now), DayOf(now.DateTime));
        return new(today, Math.Max(view.Latest, today), view.Forgiven, OffsetOf(now), MinuteOf(now));
    }

    /// <summary>The first day after the day of <paramref name="now"/> that is due, as a date of its zone.</summary>
    /// <inheritdoc cref="IsDue" path="/param"/>
    public int NextDue(DateTimeOffset now, bool trusted, TimeZoneInfo zone)
    {
        var view = In(now);
        var next = Math.Max(DayOf(now.DateTime), LastSeen(view, trusted, zone)) + 1;
        return SkipsLatest(trusted) && next == view.Latest ? next + 1 : next;
    }

    private static int DayAt(long minute, int offset) => (int)((minute + offset) / MinutesPerDay);

    // The day of the last gift in the dates of the zone of now: by its moment for a server's time, else by the dates.
    private int LastSeen(DayMark view, bool trusted, TimeZoneInfo zone)
    {
        if (!(trusted && KnowsWhen))
            return view.Last;
        var at = new DateTimeOffset(At * TimeSpan.TicksPerMinute, TimeSpan.Zero);
        return DayOf(TimeZoneInfo.ConvertTime(at, zone).DateTime);
    }

    // The latest day has had its gift. By a server's moment that is so of any day that no midnight parts from the last gift;
    // a latest day beyond the last is one that a clock found behind has left, and still counts.
    private bool SkipsLatest(bool trusted) => !(trusted && KnowsWhen) || Latest != Last;

    // By a server's minute, a last gift whose moment is still to come came from a clock that ran ahead, and so did a day that
    // has not yet begun in the mark's zone.
    private DayMark Trued(int minute)
    {
        var mark = this;
        if (KnowsWhen ? At > minute : BeginsAfter(Last, minute))
        {
            var today = DayAt(minute, Offset);
            mark = this with { Last = today, Latest = today, Forgiven = today, At = minute };
        }
        else if (BeginsAfter(Latest, minute))
        {
            mark = this with { Latest = Last };
        }
        return mark.At > minute ? mark with { At = minute } : mark;
    }

    private bool BeginsAfter(int day, int minute) => (long)day * MinutesPerDay - Offset > minute;

    // The mark in the dates of the zone of now: moved back by each whole day that the zone lies further west, for the latest
    // day given ends that much earlier there.
    private DayMark In(DateTimeOffset now) => Shifted(ShiftFor(now));

    private int ShiftFor(DateTimeOffset now) => -(Math.Max(0, Offset - OffsetOf(now)) / MinutesPerDay);

    private DayMark Shifted(int days) => this with { Last = Last + days, Latest = Latest + days, Forgiven = Forgiven + days };
}
