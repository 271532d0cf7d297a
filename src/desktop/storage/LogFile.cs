/*
 * Formats log messages as timestamped UTF-8 entries and appends them to a RollingFile, which
 * shares the same byte limit.
 */
using System.IO;
using System.Text;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>The log on disk, in two files that never hold more than twice the limit.</summary>
public sealed class LogFile(string folder, TimeProvider clock, int limit = 1 << 20) : IDisposable
{
    public const string Name = "game.log";
    public const string PreviousName = "game.previous.log";

    private readonly RollingFile file = new(Path.Combine(folder, Name), limit);

    public void Write(string message, string stackTrace, LogType type)
    {
        // Without a stack trace the entry ends after its message line, with no blank line.
        var trace = stackTrace.Length == 0 ? "" : stackTrace + "\n";
        var entry = Encoding.UTF8.GetBytes($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {type}: {message}\n{trace}");
        // The limit counts bytes, not characters. An entry longer than the whole limit loses its
        // end.
        file.Append(entry.AsSpan(0, Math.Min(entry.Length, limit)));
    }

    public void Dispose() => file.Dispose();
}
