using System.Threading;
using System.Threading.Tasks;

namespace Zubel;

/// <summary>
/// Asks one time server after another until one answers. From then on the answer is carried forward by the running time, so
/// setting the device's clock changes nothing.
/// </summary>
public sealed class NtpDateTime : SingletonMB<NtpDateTime>
{
    private readonly CancellationTokenSource quitting = new();
    private string[] ntpServerList = [];
    private int curNtpIndex = -1;
    private bool isRequesting;
    private Action? onInit;
    private Routine? syncRoutine;
    private Answer accepted;

    public bool DateSynchronized { get; private set; }

    public bool Init { get; private set; }

    public DateTime Now => DateSynchronized
        ? TimeZoneInfo.ConvertTime(accepted.Time + Clock.GetElapsedTime(accepted.ReceivedAt), Clock.LocalTimeZone).DateTime
        : TimeManager.DeviceNow;

    private TimeProvider Clock => World.Host.Clock;

    private TimeSettings Settings => World.Settings<TimeSettings>();

    private ITimeTransport Transport => World.Host.Service<ITimeTransport>();

    /// <param name="onInit">Called when the time is first accepted.</param>
    public void Initialize(Action onInit)
    {
        if (Init)
            return;
        Init = true;
        this.onInit = onInit;
        ntpServerList = EngineUtil.IsChina() ? Settings.ServersChina : Settings.Servers;
        Synchronize();
    }

    /// <summary>Goes back to the device's clock and asks again, starting with the next server.</summary>
    public void Synchronize()
    {
        DateSynchronized = false;
        syncRoutine?.Stop();
        syncRoutine = StartRoutine(TryServers());
    }

    public string? GetCurNtpServer() => ntpServerList.ElementAtOrDefault(curNtpIndex);

    public bool ConnectionEnabled() => Transport.IsReachable;

    protected override void OnApplicationQuit() => quitting.Cancel();

    private IEnumerator TryServers()
    {
        var interval = Wait.Seconds(Settings.Timeout);
        while (!DateSynchronized)
        {
            if (!isRequesting && ConnectionEnabled())
            {
                if (++curNtpIndex == ntpServerList.Length)
                {
                    curNtpIndex = -1;
                    yield break;
                }
                StartRoutine(SynchronizeDate(ntpServerList[curNtpIndex]));
            }
            yield return interval;
        }
    }

    private IEnumerator SynchronizeDate(string server)
    {
        isRequesting = true;
        Log.Info("NTP request started.");
        var attempt = Request(server);
        while (!attempt.IsCompleted)
            yield return null;
        isRequesting = false;
        if (attempt.Result is not { } answer)
        {
            Log.Info("NTP sync failed.");
            yield break;
        }
        Log.Info("NTP response received.");
        accepted = answer;
        DateSynchronized = true;
        onInit?.Invoke();
        onInit = null;
        Log.Info($"Date is synchronized : {StoredText.Of(Now)}");
    }

    // Ends off the main thread. The arrival is stamped there, as a minimised game may get no frame for hours.
    private async Task<Answer?> Request(string server)
    {
        var timeout = TimeSpan.FromSeconds(Settings.Timeout);
        var reply = await Transport.Exchange(server, Settings.Port, SntpPacket.Request(), timeout, quitting.Token)
            .ConfigureAwait(false);
        return SntpPacket.ReadTime(reply) is { } time ? new Answer(time, Clock.GetTimestamp()) : null;
    }

    private readonly record struct Answer(DateTimeOffset Time, long ReceivedAt);
}
