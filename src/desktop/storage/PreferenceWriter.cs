using System.Diagnostics;
using System.IO;
using System.Threading;
using Microsoft.Data.Sqlite;

namespace Zubel.Desktop;

/// <summary>
/// Takes committed changes to the disk on a thread of its own, while the next frame runs, and keeps the last good copy.
/// Changes that could not be written go out with the next attempt: the file always holds the state at the end of some frame.
/// </summary>
internal sealed class PreferenceWriter : IDisposable
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan BackupInterval = TimeSpan.FromMinutes(2);

    private readonly object gate = new();
    private readonly Dictionary<string, object?> queued = [];
    private readonly Dictionary<string, object?> unwritten = [];
    // Waited on by the window's thread before each frame, so it never spins: beside a busy machine's load a spin's yield gives
    // the core away for a whole tick of the scheduler.
    private readonly ManualResetEventSlim settled = new(initialState: true, spinCount: 0);
    private readonly PreferenceDatabase database;
    private readonly string backupPath;
    private readonly Thread thread;
    private Stopwatch? sinceBackup;
    private bool closing;
    private volatile Exception? failure;

    public PreferenceWriter(string path, string backupPath)
    {
        database = new PreferenceDatabase(path);
        this.backupPath = backupPath;
        thread = new Thread(Run) { Name = "Preferences", IsBackground = true };
        thread.Start();
    }

    /// <summary>Why the last write failed; none once one has succeeded.</summary>
    public Exception? Failure => failure;

    /// <summary>Queues the changes as one unit, and empties <paramref name="changes"/>.</summary>
    public void Take(Dictionary<string, object?> changes)
    {
        lock (gate)
        {
            Move(changes, queued);
            settled.Reset();
            Monitor.Pulse(gate);
        }
    }

    /// <summary>Waits at most <paramref name="patience"/> for all that was queued to be tried once, and tells whether it was.</summary>
    public bool Settle(TimeSpan patience) => settled.Wait(patience);

    /// <summary>Returns when all that was queued has been written, or has failed once more.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            closing = true;
            Monitor.Pulse(gate);
        }
        thread.Join();
        database.Dispose();
    }

    private static void Move(Dictionary<string, object?> from, Dictionary<string, object?> to)
    {
        foreach (var (key, value) in from)
            to[key] = value;
        from.Clear();
    }

    private void Run()
    {
        for (var last = false; !last;)
        {
            lock (gate)
            {
                if (!closing && queued.Count == 0)
                    Monitor.Wait(gate, failure is null ? Timeout.InfiniteTimeSpan : RetryInterval);
                Move(queued, unwritten);
                last = closing;
            }
            var written = Try(WriteChanges);
            lock (gate)
            {
                if (queued.Count == 0)
                    settled.Set();
            }
            var needsBackup = last || sinceBackup is null || sinceBackup.Elapsed > BackupInterval;
            if (written && (!needsBackup || Try(BackUp)))
                failure = null;
        }
    }

    private void WriteChanges()
    {
        if (unwritten.Count > 0)
            database.Write(unwritten);
        unwritten.Clear();
    }

    private void BackUp()
    {
        database.CopyTo(backupPath);
        sinceBackup = Stopwatch.StartNew();
    }

    private bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            failure = error;
            return false;
        }
    }
}
