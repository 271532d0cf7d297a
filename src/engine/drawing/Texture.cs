namespace Zubel.Engine;

/// <summary>
/// Pixels made at run time, such as a video's frame: rows from the top; blue, green, red and alpha; premultiplied.
/// </summary>
public sealed class Texture(int width, int height)
{
    public const int BytesPerPixel = 4;

    private readonly byte[] pixels = new byte[width * height * BytesPerPixel];

    public int Width => width;

    public int Height => height;

    public ReadOnlySpan<byte> Pixels => pixels;

    /// <summary>Rises with each write, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public void Write(ReadOnlySpan<byte> content)
    {
        content.CopyTo(pixels);
        Version++;
    }
}
