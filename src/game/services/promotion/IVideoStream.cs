namespace Zubel;

/// <summary>The frames of a video, in order. One that cannot be decoded never has any.</summary>
public interface IVideoStream : IDisposable
{
    /// <summary>Writes the next frame to the texture, if it is ready. Never waits.</summary>
    bool TryRead(Texture target);
}
