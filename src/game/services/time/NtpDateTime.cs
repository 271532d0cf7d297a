using System.Threading;
using System.Threading.Tasks;

namespace Zubel;

/// <summary>
/// Asks one time server after another until one answers. From then on the answer is carried forward by the running time, so
/// setting the device's clock changes nothing. Where the settings allow, the device's clock is taken in the same way once the
/// whole list has failed, and serves for the rest of the run; while there is no network it serves at once, and the list is
/// tried when the network comes. Where the settings do not allow it, the list is tried again until a server answers.
/// </summary>
public sealed class NtpDateTime : SingletonMB<NtpDateTime>
{
    private readonly CancellationTokenSource quitting = new();
    private string[] ntpServerList = [];
    private int curNtpIndex = -1;
    private Action? onInit;
    private Routine? syncRoutine;
    private Answer accepted;

    // Whether the attempts of this round go unlogged.
    private bool quiet;

    public bool DateSynchronized { get; private set; }

    /// <summary>Whether a time server has answered, rather than the device's clock standing in for one.</summary>
    public bool FromServer { get; private set; }

    public bool Init { get; private set; }

    public DateTime Now => Instant.DateTime;

    /// <summary>The same moment, with the offset from UTC that the device's time zone has at it.</summary>
    public DateTimeOffset Instant => DateSynchronized
        ? TimeZoneInfo.ConvertTime(accepted.Time + Clock.GetElapsedTime(accepted.ReceivedAt), Clock.LocalTimeZone)
        : Clock.GetLocalNow();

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
        DateSynchronized = FromServer = false;
        syncRoutine?.Stop();
        syncRoutine = StartRoutine(TryServers());
    }

    public string? GetCurNtpServer() => ntpServerList.ElementAtOrDefault(curNtpIndex);

    public bool ConnectionEnabled() => Transport.IsReachable;

    protected override void OnApplicationQuit() => quitting.Cancel();

    // A failed attempt hands on to the next server at once: a silent one has already taken its time-out, and one that cannot
    // be reached should not hold up the list. Once a whole round has failed, the device's clock serves for the rest of the
    // run where the settings allow it; where they do not, nothing waits on the clock but the servers, which are asked again
    // a round at a time, and only the first round is logged, so that a day without them does not fill the log.
    private IEnumerator TryServers()
    {
        var interval = Wait.Seconds(Settings.Timeout);
        var pause = Wait.Seconds(Settings.RetryPause);
        quiet = false;
        while (!FromServer)
        {
            if (!ConnectionEnabled())
            {
                FallBack("no network");
                yield return interval;
                continue;
            }
            for (curNtpIndex = 0; curNtpIndex < ntpServerList.Length && !FromServer; curNtpIndex++)
                yield return SynchronizeDate(ntpServerList[curNtpIndex]);
            if (FromServer)
                yield break;
            curNtpIndex = -1;
            if (Settings.DeviceClockFallback)
            {
                FallBack("no server answered");
                yield break;
            }
            if (!quiet)
                Log.Info($"NTP: no server answered; asking again every {StoredText.Of(Settings.RetryPause)} s, quietly.");
            quiet = true;
            yield return pause;
        }
    }

    private void FallBack(string reason)
    {
        if (DateSynchronized || !Settings.DeviceClockFallback)
            return;
        Log.Info($"NTP fall-back to the device's clock: {reason}.");
        Accept(new Answer(Clock.GetUtcNow(), Clock.GetTimestamp()));
    }

    private IEnumerator SynchronizeDate(string server)
    {
        Note("NTP request started.");
        var attempt = Request(server);
        while (!attempt.IsCompleted)
            yield return null;
        if (attempt.Result is not { } answer)
        {
            Note("NTP sync failed.");
            yield break;
        }

        // A time before the game was made cannot be true, and would be believed over the device's clock.
        if (answer.Time < EngineUtil.GetSourceTime())
        {
            Note($"NTP sync failed: {StoredText.Of(answer.Time)} lies before the game was made.");
            yield break;
        }
        Log.Info("NTP response received.");
        FromServer = true;
        Accept(answer);
        Log.Info($"Date is synchronized : {StoredText.Of(Now)}");
    }

    private void Note(string line)
    {
        if (!quiet)
            Log.Info(line);
    }

    private void Accept(Answer answer)
    {
        accepted = answer;
        DateSynchronized = true;
        onInit?.Invoke();
        onInit = null;
    }

    // Ends off the main thread. The arrival is stamped there, as a minimised game may get no frame for hours.
    private async Task<Answer?> Request(string server)
    {
        var timeout = TimeSpan.FromSeconds(Settings.Timeout);
        var request = SntpPacket.Request(Clock.GetUtcNow());
        var reply = await Transport.Exchange(server, Settings.Port, request, timeout, quitting.Token).ConfigureAwait(false);
        return SntpPacket.ReadTime(reply, request) is { } time ? new Answer(time, Clock.GetTimestamp()) : null;
    }

    private readonly record struct Answer(DateTimeOffset Time, long ReceivedAt);
}
