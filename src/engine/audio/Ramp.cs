namespace Zubel.Engine;

/// <summary>A gain that glides to its target a sample at a time, because a jump would be heard as a click.</summary>
internal sealed class Ramp
{
    private const float ShortestSeconds = 0.015f;

    // Doubles, since the steps of a long fade are too small for a float to add up.
    private double value = 1;
    private double step;

    public float Target { get; private set; } = 1;

    /// <summary>Whether it has finished fading out.</summary>
    public bool IsSilent => Target == 0 && value == 0;

    public void Set(float gain) => value = Target = gain;

    public void GlideTo(float gain, float seconds = 0)
    {
        Target = gain;
        step = Math.Abs(gain - value) / (Math.Max(seconds, ShortestSeconds) * Mixer.SampleRate);
    }

    public float Next() => (float)(value = value < Target ? Math.Min(value + step, Target) : Math.Max(value - step, Target));
}
