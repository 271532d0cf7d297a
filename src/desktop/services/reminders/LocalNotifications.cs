using System.IO;
using System.Text.Json;
using Tavro;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>Keeps the reminders in a file, and shows one that falls due while the game is in the background.</summary>
public sealed class LocalNotifications : ILocalNotifications
{
    public const string FileName = "reminders.json";

    // The game keeps a few reminders at a time, some hundred bytes each.
    private const int MaxBytes = 64 << 10;

    private readonly Host host;
    private readonly Action<string>? show;
    private readonly List<LocalNotification> scheduled = [];
    private readonly List<LocalNotification> delivered = [];
    private NotificationKinds kinds;

    public LocalNotifications(Host host, Action<string>? show)
    {
        (this.host, this.show) = (host, show);
        if (File.Exists(FilePath))
            Attempt(() => scheduled.AddRange(JsonSerializer.Deserialize<LocalNotification[]>(RegularFile.ReadAll(FilePath, MaxBytes)) ?? []));
    }

    public IReadOnlyList<LocalNotification> Scheduled => scheduled;

    public IReadOnlyList<LocalNotification> Delivered => delivered;

    /// <summary>As when the player denies the game its notifications: they fall due unseen.</summary>
    public bool IsDenied { get; set; }

    private string FilePath => Path.Combine(host.DataDirectory, FileName);

    public void Register(NotificationKinds kinds) => this.kinds = kinds;

    public void Schedule(LocalNotification notification)
    {
        scheduled.Add(notification);
        Store();
    }

    public void CancelAll()
    {
        scheduled.Clear();
        Store();
    }

    public void ClearDelivered() => delivered.Clear();

    /// <summary>Of several that are due, as after the machine has slept, only the newest is shown.</summary>
    public void DeliverDue()
    {
        var now = host.Clock.GetLocalNow().DateTime;
        if (scheduled.Where(reminder => reminder?.FireDate <= now).MaxBy(reminder => reminder.FireDate) is not { } due)
            return;
        scheduled.RemoveAll(reminder => reminder?.FireDate <= now);
        Store();
        if (IsDenied || !kinds.HasFlag(NotificationKinds.Alert))
            return;
        delivered.Add(due);
        show?.Invoke(due.Body);
    }

    private static void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The reminders in {FileName} cannot be kept: {error.Message}");
        }
    }

    // Replaced whole, so that what stood in the file's place, even a pipe, is not written into but replaced.
    private void Store() => Attempt(() => WholeFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(scheduled)));
}
