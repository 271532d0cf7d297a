namespace Zubel;

/// <summary>The game's clock, which daily rewards, cool-downs and offline earnings go by.</summary>
public static class TimeManager
{
    /// <summary>The local date and time: a time server's once one has answered, until then the device's.</summary>
    public static DateTime Now => NtpDateTime.IsExistInstance() ? NtpDateTime.instance.Now : DeviceNow;

    public static bool DateSynchronized => NtpDateTime.IsExistInstance() && NtpDateTime.instance.DateSynchronized;

    internal static DateTime DeviceNow => World.Current.Host.Clock.GetLocalNow().DateTime;

    /// <summary>Starts asking for the time. Only the first call of a run counts.</summary>
    public static void Init() => GetNtpDateTime().Initialize(OnInit);

    public static NtpDateTime GetNtpDateTime() => NtpDateTime.instance;

    private static void OnInit() => UserStorage.GameStartDate = StoredText.Of(Now);
}
