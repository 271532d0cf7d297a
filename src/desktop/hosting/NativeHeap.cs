using System.Runtime.InteropServices;
using System.Threading;

namespace Zubel.Desktop;

/// <summary>
/// Rasters are large, short-lived and made on many threads. Left to itself, the C library on Linux keeps the room of each
/// thread's largest ones for good; this has it give that back.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int MostArenasOption = -8;

    private static delegate* unmanaged<nuint, int> trim;
    private static int trimming;

    public static void KeepSmall()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var export))
            return;
        var set = (delegate* unmanaged<int, int, int>)export;
        set(MapThresholdOption, 128 << 10);
        set(MostArenasOption, 2);
        if (NativeLibrary.TryGetExport(libc, "malloc_trim", out var giveBack))
            trim = (delegate* unmanaged<nuint, int>)giveBack;
    }

    /// <summary>
    /// Returns the free room between the small blocks that a burst of rasters leaves behind, on a worker thread. Without
    /// this, each burst can leave the heap a little larger.
    /// </summary>
    public static void GiveBack()
    {
        if (trim is null || Interlocked.Exchange(ref trimming, 1) == 1)
            return;
        ThreadPool.UnsafeQueueUserWorkItem(static _ => Trim(), null);
    }

    private static void Trim()
    {
        trim(0);
        Volatile.Write(ref trimming, 0);
    }
}
