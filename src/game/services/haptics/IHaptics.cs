namespace Zubel;

/// <summary>The device's vibration. The host supplies it.</summary>
public interface IHaptics
{
    /// <summary>The pulse of a selection.</summary>
    HapticPulse Light { get; }

    /// <summary>The pulse of a success.</summary>
    HapticPulse Heavy { get; }

    void Selection();

    void Success();
}
