namespace Zubel;

/// <summary>Notifications that the system shows while the game is away. The host supplies them.</summary>
public interface ILocalNotifications
{
    void Register(NotificationKinds kinds);

    void Schedule(LocalNotification notification);

    void CancelAll();

    void ClearDelivered();
}
