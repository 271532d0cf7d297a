namespace Zubel.Desktop;

/// <summary>A desktop has nothing to vibrate, so the calls are only counted.</summary>
public sealed class LocalHaptics : IHaptics
{
    public HapticPulse Light { get; } = new() { Duration = 20, Amplitude = 40 };

    public HapticPulse Heavy { get; } = new() { Duration = 80, Amplitude = 255 };

    public int Selections { get; private set; }

    public int Successes { get; private set; }

    public void Selection() => Selections++;

    public void Success() => Successes++;
}
