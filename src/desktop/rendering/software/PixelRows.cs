namespace Zubel.Desktop;

public static unsafe class PixelRows
{
    /// <summary>Copies the given bytes of each of as many rows, and touches nothing beside them.</summary>
    public static void Copy(nint from, int fromPitch, nint to, int toPitch, int rowBytes, int rows)
    {
        for (var row = 0; row < rows; row++)
            Buffer.MemoryCopy((byte*)from + (long)row * fromPitch, (byte*)to + (long)row * toPitch, rowBytes, rowBytes);
    }
}
