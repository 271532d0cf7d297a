namespace Zubel.Engine;

/// <summary>Writes to the current world's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogType.Log, message);

    public static void Warning(string message) => Write(LogType.Warning, message);

    public static void Error(string message) => Write(LogType.Error, message);

    public static void Exception(Exception error)
    {
        // Without its shipped files there is no game to go on with: the run ends, and tells the player in one line.
        if (error is DamagedContentException && World.CurrentOrNone is { } world)
        {
            Warning(error.Message);
            world.FatalError ??= error.Message;
            return;
        }
        Write(LogType.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString());
    }

    /// <summary>Calls back into game code: what it throws is logged, and the frame goes on.</summary>
    public static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    public static void Guard(Action? callback) => Guard(callback, static call => call?.Invoke());

    private static void Write(LogType type, string message, string stackTrace = "") =>
        World.CurrentOrNone?.Logger.Write(type, message, stackTrace);
}
