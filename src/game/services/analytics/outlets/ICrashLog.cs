namespace Tavro;

/// <summary>Lines kept for the next crash report. The host supplies it; any thread may call it.</summary>
public interface ICrashLog
{
    void SetUserId(string uid);

    void Log(string line);
}
