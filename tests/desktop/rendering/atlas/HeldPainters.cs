using System.Threading;
using System.Threading.Tasks;

namespace Zubel.Tests;

/// <summary>
/// Painters that hold the rasters asked for until the test lets them go, so that a raster is late for as long as the test
/// says, however quick the machine.
/// </summary>
public sealed class HeldPainters(bool holding = true) : TaskScheduler
{
    private readonly Queue<Task> held = new();
    private bool holding = holding;

    public int Held
    {
        get
        {
            lock (held)
                return held.Count;
        }
    }

    /// <summary>Holds the rasters asked for from now on.</summary>
    public void Hold()
    {
        lock (held)
            holding = true;
    }

    /// <summary>Paints the first raster held, on this thread, and tells whether there was one.</summary>
    public bool PaintFirst()
    {
        Task? first;
        lock (held)
            held.TryDequeue(out first);
        return first is not null && TryExecuteTask(first);
    }

    /// <summary>Paints every raster held, and those asked for from now on, as the game's painters would.</summary>
    public void Release()
    {
        lock (held)
        {
            holding = false;
            while (held.TryDequeue(out var task))
                Paint(task);
        }
    }

    protected override void QueueTask(Task task)
    {
        lock (held)
        {
            if (holding)
                held.Enqueue(task);
            else
                Paint(task);
        }
    }

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks()
    {
        lock (held)
            return [.. held];
    }

    private void Paint(Task task) => ThreadPool.UnsafeQueueUserWorkItem(_ => TryExecuteTask(task), null);
}
