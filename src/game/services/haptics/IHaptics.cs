namespace Zubel;

/// <summary>The device's vibration. The host supplies it.</summary>
public interface IHaptics
{
    /// <summary>Whether the device has anything to vibrate. Where it has not, the game offers no switch for it.</summary>
    bool CanVibrate { get; }

    /// <summary>The pulse of a selection.</summary>
    HapticPulse Light { get; }

    /// <summary>The pulse of a success.</summary>
    HapticPulse Heavy { get; }

    void Selection();

    void Success();
}
