namespace Zubel;

/// <summary>The host's reader of MP4 files.</summary>
public interface IVideoDecoder
{
    /// <summary>Starts reading the file, over and over, as frames of that size. Returns at once.</summary>
    IVideoStream Open(string file, int width, int height, int framesPerSecond);
}
