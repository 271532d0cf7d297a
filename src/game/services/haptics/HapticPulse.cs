namespace Zubel;

/// <summary>How long, in milliseconds, and how strongly, from 0 to 255, a device vibrates.</summary>
public sealed class HapticPulse
{
    public int Duration { get; set; }

    public int Amplitude { get; set; }
}
