namespace Zubel.Desktop;

/// <summary>A desktop has nothing to vibrate, so the calls are only counted.</summary>
/// <param name="canVibrate">Whether to answer as a phone would, so that the screens can be seen as they are there.</param>
public sealed class LocalHaptics(bool canVibrate) : IHaptics
{
    public bool CanVibrate => canVibrate;

    public HapticPulse Light { get; } = new() { Duration = 20, Amplitude = 40 };

    public HapticPulse Heavy { get; } = new() { Duration = 80, Amplitude = 255 };

    public int Selections { get; private set; }

    public int Successes { get; private set; }

    public void Selection() => Selections++;

    public void Success() => Successes++;
}
