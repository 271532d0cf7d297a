namespace Zubel;

/// <summary>
/// The saved plan of who sits at which place. <see cref="Settle"/> brings it into line with the stage records from any state,
/// so it does not matter how or when a clear was left.
/// </summary>
public sealed class Seating
{
    public const int CUSTOMER_MAX_COUNT = 5;

    private const int LargestWave = 2;

    /// <summary>The first day serves one guest at a time until this many stages are cleared.</summary>
    private const int LessonStages = 5;

    private Customer.Data?[] places = [];

    /// <summary>In the order of the tables; none for an empty place.</summary>
    public IReadOnlyList<Customer.Data?> Places => places;

    /// <summary>Whether the stored day is all cleared and another follows it.</summary>
    public static bool IsDayToTurn => Stages.IsAllClear(UserStorage.FactoryDay) && !Stages.IsMaxDay(UserStorage.FactoryDay);

    private static TableStage Stages => TableStage.instance;

    private IEnumerable<Customer.Data> Guests => places.OfType<Customer.Data>();

    public static int GetPlaceCount(int day) => Math.Min(CUSTOMER_MAX_COUNT, day + 1);

    /// <summary>Takes up the saved places; false, with none laid out, when there are none or they make no sense.</summary>
    public bool Load()
    {
        var texts = Stages.IsCleared(1, 1) ? UserStorage.CustomerDatas : [];
        places = Array.ConvertAll(texts, Customer.Data.Parse);
        if (Guests.DistinctBy(guest => guest.StageID).Count() != texts.Count(text => text != ""))
            places = [];
        return places.Length > 0;
    }

    /// <summary>
    /// Frees the places of those who are served and seats the next wave. When the day is finished, that is the next day's.
    /// </summary>
    public void Settle()
    {
        var day = UserStorage.FactoryDay + (IsDayToTurn ? 1 : 0);
        var before = Guests.ToList();
        if (places.Length != GetPlaceCount(day) || before.Exists(guest => guest.Day != day))
            places = new Customer.Data?[GetPlaceCount(day)];
        places = Array.ConvertAll(places, guest => guest is { IsServed: false } ? guest : null);

        if (!Guests.Any() || Guests.Count() < before.Count)
            SeatWave(day, before);
        UserStorage.CustomerDatas = Array.ConvertAll(places, guest => guest?.ToString() ?? "");
    }

    private static int GetCustomerMaxCount(int day) =>
        day == 1 && Stages.GetClearedStageNum(day) < LessonStages ? 1 : GetPlaceCount(day);

    private void SeatWave(int day, List<Customer.Data> before)
    {
        foreach (var stageID in GetStageIDsForNewCustomers(day).Take(GetCustomerEnterCount(day)))
            places[Array.IndexOf(places, null)] = new Customer.Data(GetCustomerID(before.Concat(Guests)), day, stageID);
    }

    private List<int> GetStageIDsForNewCustomers(int day) =>
        [.. Stages.GetNonClearedStageIDs(day).Except(Guests.Select(guest => guest.StageID))];

    private int GetCustomerEnterCount(int day) =>
        Stages.GetClearedStageNum(day) == 0 ? 1 : Math.Clamp(GetCustomerMaxCount(day) - Guests.Count(), 1, LargestWave);

    private static int GetCustomerID(IEnumerable<Customer.Data> inSight) =>
        Enumerable.Range(1, Customer.Data.LookCount).Except(inSight.Select(guest => guest.CustomerID)).ToList().Choice();
}
