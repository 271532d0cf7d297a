namespace Zubel;

/// <summary>The device's vibration. The host supplies it.</summary>
public interface IHaptics
{
    void Selection();

    void Success();
}
