namespace Tavro;

/// <summary>The host's reader and writer of picture files.</summary>
public interface IImageCodec
{
    /// <summary>None when the bytes are no picture.</summary>
    Texture? Decode(byte[] file);

    byte[] EncodePng(Texture texture);
}
