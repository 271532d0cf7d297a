namespace Zubel.Engine;

/// <summary>Frame times of the current world, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public static long Frame => Clock.Frame;

    public static float Delta => Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    public static double Now => Clock.Now;

    public static double Real => Clock.Real;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    private static FrameClock Clock => World.Current.Clock;
}
