using System.Threading;

namespace Zubel.Desktop;

// Threads: made, started and disposed on the thread that draws; each of its threads touches only its own band.

/// <summary>Threads that fill strips of every frame beside the thread that draws.</summary>
internal sealed class BandWorkers : IDisposable
{
    private readonly Thread[] threads;
    private readonly AutoResetEvent[] starts;

    // The frame that each was last woken for.
    private readonly int[] cuts;
    private volatile bool stopping;

    public BandWorkers(Band[] bands, List<QueuedQuad> quads, Strips strips)
    {
        starts = [.. bands.Select(_ => new AutoResetEvent(false))];
        cuts = new int[bands.Length];
        threads =
        [
            .. bands.Select((band, i) =>
                new Thread(() => Work(i, band, quads, strips)) { Name = "Software fill", IsBackground = true }),
        ];
        foreach (var thread in threads)
            thread.Start();
    }

    /// <summary>Wakes the first few, to fill the frame cut beside the thread that draws.</summary>
    public void Start(int count, int cut)
    {
        for (var i = 0; i < count; i++)
        {
            Volatile.Write(ref cuts[i], cut);
            starts[i].Set();
        }
    }

    public void Dispose()
    {
        stopping = true;
        foreach (var start in starts)
            start.Set();
        foreach (var thread in threads)
            thread.Join();
        foreach (var start in starts)
            start.Dispose();
    }

    private void Work(int index, Band band, List<QueuedQuad> quads, Strips strips)
    {
        while (true)
        {
            starts[index].WaitOne();
            if (stopping)
                return;
            band.Fill(quads, strips, Volatile.Read(ref cuts[index]));
        }
    }
}
