namespace Zubel;

/// <summary>The game's clock, which daily rewards, cool-downs and offline earnings go by.</summary>
public static class TimeManager
{
    /// <summary>The local date and time: a time server's once one has answered, until then the device's.</summary>
    public static DateTime Now => Instant.DateTime;

    /// <summary>The same moment with its offset from UTC: what measures a time between two runs, whatever the zone did.</summary>
    public static DateTimeOffset Instant =>
        NtpDateTime.IsExistInstance() ? NtpDateTime.instance.Instant : World.Current.Host.Clock.GetLocalNow();

    public static bool DateSynchronized => NtpDateTime.IsExistInstance() && NtpDateTime.instance.DateSynchronized;

    /// <summary>Whether a time server has given the time, so that it can overrule whatever the device's clock once said.</summary>
    public static bool FromServer => NtpDateTime.IsExistInstance() && NtpDateTime.instance.FromServer;

    /// <summary>Starts asking for the time. Only the first call of a run counts.</summary>
    public static void Init() => GetNtpDateTime().Initialize(OnInit);

    public static NtpDateTime GetNtpDateTime() => NtpDateTime.instance;

    private static void OnInit() => UserStorage.GameStartDate = StoredText.Of(Instant);
}
