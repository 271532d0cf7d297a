namespace Zubel.Engine;

/// <summary>The frame counter and the two running times of a world.</summary>
internal sealed class FrameClock
{
    // After a stall the game carries on where it was rather than jumping ahead.
    private const float LongestStep = 0.1f;

    public long Frame { get; private set; }

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; } = 1 / 60f;

    public float RealDelta { get; private set; } = 1 / 60f;

    public double Now { get; private set; }

    public double Real { get; private set; }

    public void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Delta = MathF.Min(seconds, LongestStep) * Scale;
        Real += RealDelta;
        Now += Delta;
    }
}
