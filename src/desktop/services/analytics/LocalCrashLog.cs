using Tavro;

namespace Zubel.Desktop;

/// <summary>The lines for a crash report, as a file in the data folder.</summary>
public sealed class LocalCrashLog(JsonLines lines) : ICrashLog
{
    public const string FileName = "crash.jsonl";

    public void SetUserId(string uid) => lines.Write("user", new { uid });

    public void Log(string line) => lines.Write("log", new { line });
}
