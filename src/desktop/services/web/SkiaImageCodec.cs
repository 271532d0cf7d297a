using SkiaSharp;
using Tavro;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>Reads the usual picture formats, and writes PNG.</summary>
public sealed class SkiaImageCodec : IImageCodec
{
    // A few bytes can claim to be a picture that no memory would hold.
    private const int LongestSide = 4096;

    public Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } info
            || codec.GetPixels(Raster.Format(info.Width, info.Height), out var pixels) != SKCodecResult.Success)
        {
            return null;
        }

        var texture = new Texture(info.Width, info.Height);
        texture.Write(pixels);
        return texture;
    }

    public byte[] EncodePng(Texture texture)
    {
        using var image = SKImage.FromPixelCopy(Raster.Format(texture.Width, texture.Height), texture.Pixels);
        using var png = image.Encode();
        return png.ToArray();
    }
}
