namespace Zubel.Engine;

/// <summary>Hands a world's log lines to whoever listens. Any thread may write.</summary>
public sealed class Logger
{
    private readonly int mainThread = Environment.CurrentManagedThreadId;

    public delegate void Handler(string message, string stackTrace, LogType type);

    /// <summary>Lines written on the world's own thread.</summary>
    public event Handler? Logged;

    /// <summary>Every line, on the thread that wrote it.</summary>
    public event Handler? LoggedOnAnyThread;

    public void Write(LogType type, string message, string stackTrace = "")
    {
        if (Environment.CurrentManagedThreadId == mainThread)
            Logged?.Invoke(message, stackTrace, type);
        LoggedOnAnyThread?.Invoke(message, stackTrace, type);
    }
}
