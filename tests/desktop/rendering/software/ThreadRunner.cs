using System.Threading;

namespace Zubel.Tests;

/// <summary>An action on a thread of its own, which a test can wait for with a bound and ask what it threw.</summary>
public sealed class ThreadRunner
{
    private readonly Thread thread;

    public ThreadRunner(Action action)
    {
        thread = new Thread(() =>
        {
            try
            {
                action();
            }
            catch (Exception error)
            {
                Thrown = error;
            }
        })
        { IsBackground = true };
        thread.Start();
    }

    public Exception? Thrown { get; private set; }

    public bool Ends(TimeSpan within) => thread.Join(within);
}
