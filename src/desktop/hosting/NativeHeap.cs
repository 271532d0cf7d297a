using System.Runtime.InteropServices;

namespace Zubel.Desktop;

/// <summary>
/// Rasters are large, short-lived and made on many threads. Left to itself, the C library on Linux keeps the room of each
/// thread's largest ones for good; this has it give that back.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int MostArenasOption = -8;

    public static void KeepSmall()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var export))
            return;
        var set = (delegate* unmanaged<int, int, int>)export;
        set(MapThresholdOption, 128 << 10);
        set(MostArenasOption, 2);
    }
}
