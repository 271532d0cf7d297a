namespace Zubel.Desktop;

/// <summary>A desktop has nothing to vibrate, so the calls are only counted.</summary>
public sealed class LocalHaptics : IHaptics
{
    public int Selections { get; private set; }

    public int Successes { get; private set; }

    public void Selection() => Selections++;

    public void Success() => Successes++;
}
