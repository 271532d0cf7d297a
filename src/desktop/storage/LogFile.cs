using System.IO;
using System.Text;
using System.Threading;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>The log on disk. A full file replaces the one before it, so the two never hold more than twice the limit.</summary>
public sealed class LogFile(string folder, TimeProvider clock, int limit = 1 << 20) : IDisposable
{
    public const string Name = "game.log";
    public const string PreviousName = "game.previous.log";

    private readonly Lock gate = new();
    private readonly string path = Path.Combine(folder, Name);
    private FileStream? file;
    private bool closed;

    public void Write(string message, string stackTrace, LogType type)
    {
        var trace = stackTrace.Length == 0 ? "" : stackTrace + "\n";
        var entry = Encoding.UTF8.GetBytes($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {type}: {message}\n{trace}");
        lock (gate)
        {
            try
            {
                if (!closed)
                    Append(entry.AsSpan(0, Math.Min(entry.Length, limit)));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to say so, and a full disk must not stop the game. The next line tries afresh.
                Release();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            Release();
        }
    }

    private void Append(ReadOnlySpan<byte> entry)
    {
        file ??= Open();
        if (file.Position + entry.Length > limit)
        {
            Release();
            File.Move(path, Path.Combine(folder, PreviousName), overwrite: true);
            file = Open();
        }
        file.Write(entry);
    }

    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

    private void Release()
    {
        file?.Dispose();
        file = null;
    }
}
