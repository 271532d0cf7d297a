namespace Zubel.Engine;

/// <summary>A component that hears the named events of the clips played on its node.</summary>
public interface IClipEventReceiver
{
    void OnClipEvent(string method, string argument);
}
