using System.Threading;

namespace Zubel.Desktop;

// Threads: any; each check reads or exchanges the one field that it is given.

/// <summary>
/// The checks of the renderer's thread rules, kept in every build: each costs a read of the thread's number or one
/// interlocked exchange, a few times a frame, and a rule broken where threads cross tears a frame on one machine in many,
/// so it throws, with the rule's own words, on the thread that broke it.
/// </summary>
internal static class ThreadRules
{
    /// <summary>Holds the calling thread to be the owner's, the first thread to call being the owner.</summary>
    public static void OnOwner(ref int owner, string rule)
    {
        var thread = Environment.CurrentManagedThreadId;
        var first = Interlocked.CompareExchange(ref owner, thread, 0);
        if (first != 0 && first != thread)
            throw new InvalidOperationException(rule);
    }

    /// <summary>Takes what no two threads may hold at once, such as a band's strip; <see cref="Leave"/> lets it go.</summary>
    public static void Enter(ref int holder, string rule)
    {
        if (Interlocked.CompareExchange(ref holder, Environment.CurrentManagedThreadId, 0) != 0)
            throw new InvalidOperationException(rule);
    }

    /// <summary>Lets go what this thread took by <see cref="Enter"/>, and nothing that another holds.</summary>
    public static void Leave(ref int holder) =>
        Interlocked.CompareExchange(ref holder, 0, Environment.CurrentManagedThreadId);

    /// <summary>Holds that no thread holds what <see cref="Enter"/> takes.</summary>
    public static void Unheld(ref int holder, string rule)
    {
        if (Volatile.Read(ref holder) != 0)
            throw new InvalidOperationException(rule);
    }

    /// <summary>Holds that what the threads have done so far allows the call.</summary>
    public static void Holds(bool allowed, string rule)
    {
        if (!allowed)
            throw new InvalidOperationException(rule);
    }
}
