namespace Zubel.Tests;

/// <summary>Measures the garbage that a call makes once it has warmed up.</summary>
public static class Allocations
{
    public static long OfRepeating(Action action)
    {
        action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
