namespace Zubel;

/// <summary>Haptic feedback, for a player who has not switched it off.</summary>
public static class TapticManager
{
    private static IHaptics? Haptics => NoCanTaptic() ? null : World.Current.Host.Service<IHaptics>();

    public static bool NoCanTaptic() => !UserStorage.TapTic;

    /// <summary>Whether the device can vibrate at all. It asks only the host, so a layout may ask it.</summary>
    public static bool CanVibrate() => World.Current.Host.Service<IHaptics>().CanVibrate;

    public static void Selection() => Haptics?.Selection();

    public static void Success() => Haptics?.Success();
}
