namespace Zubel;

/// <summary>The ways in which a notification may ask for attention.</summary>
[Flags]
public enum NotificationKinds
{
    None = 0,
    Alert = 1,
    Badge = 2,
    Sound = 4,
}
