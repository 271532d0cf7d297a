namespace Zubel;

/// <summary>Haptic feedback, for a player who has not switched it off.</summary>
public static class TapticManager
{
    private static IHaptics? Haptics => NoCanTaptic() ? null : World.Current.Host.Service<IHaptics>();

    public static bool NoCanTaptic() => !UserStorage.TapTic;

    public static void Selection() => Haptics?.Selection();

    public static void Success() => Haptics?.Success();
}
