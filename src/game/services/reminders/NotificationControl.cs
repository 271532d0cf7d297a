/*
 * Keeps the system's queue of reminders in step with the player's last visit. Init clears what was
 * already shown and calls TurnOn, which registers the kinds and sets the stored flag. Each pause
 * with that flag set cancels the queue and fills it again from the Reminders table, so the delays
 * count from the latest pause.
 */
namespace Zubel;

/// <summary>Schedules the reminders to come back, afresh each time the game goes to the background.</summary>
public sealed class NotificationControl : SingletonMB<NotificationControl>
{
    /// <summary>
    /// HoursAhead is the least wait, and HourOfDay the hour at which to fire on the day that wait
    /// ends.
    /// </summary>
    private static readonly (int HoursAhead, int HourOfDay, string TextKey)[] Reminders =
    [
        (23, 8, "QD_0059"),
        (23, 12, "QD_0060"),
        (23, 15, "QD_0061"),
        (23, 21, "QD_0062"),
        (71, 12, "QD_0063"),
        (239, 12, "QD_0064"),
        (407, 12, "QD_0065"),
    ];

    private ILocalNotifications Notifications => World.Host.Service<ILocalNotifications>();

    public void Init()
    {
        Notifications.ClearDelivered();
        TurnOn();
    }

    public void TurnOn()
    {
        Notifications.Register(NotificationKinds.Alert | NotificationKinds.Badge | NotificationKinds.Sound);
        UserStorage.Notification = true;
    }

    public void RegisterLocalNotifications()
    {
        // Must come before the loop, or each pause would add another set.
        Notifications.CancelAll();
        foreach (var (hoursAhead, hourOfDay, textKey) in Reminders)
            PushNoti(hoursAhead, hourOfDay, textKey);
    }

    public void RegisterLocalNotification(string contents, DateTime pushDate) =>
        Notifications.Schedule(CreateNotification(contents, pushDate));

    /// <summary>The game never asks whether it may remind, so there is no popup to wait for.</summary>
    public void HandleNotification(Action onEnd) => onEnd();

    public bool CanNotificationPanelOpen() => false;

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && UserStorage.Notification)
            RegisterLocalNotifications();
    }

    private void PushNoti(int hoursAhead, int hourOfDay, string textKey)
    {
        var earliest = TimeManager.Now.AddHours(hoursAhead);
        var pushDate = earliest.Date.AddHours(hourOfDay);
        // A slot earlier than the least wait is dropped, not moved to the next day. Paused at
        // 10:00 on Monday, 23 hours ahead is 09:00 on Tuesday: the 8 o'clock reminder is skipped,
        // and the one at 12 is scheduled.
        if (pushDate >= earliest)
            RegisterLocalNotification(Localization.Get(textKey), pushDate);
    }

    private LocalNotification CreateNotification(string contents, DateTime pushDate) => World.Host.Device.Platform switch
    {
        PlatformKind.IPhone => new(contents, pushDate) { ActionText = "alert action" },
        PlatformKind.Android =>
            new(contents, pushDate) { Title = "Title", Ticker = "ticker ticks over here", LargeIcon = "Push.png" },
        _ => new(contents, pushDate),
    };
}
