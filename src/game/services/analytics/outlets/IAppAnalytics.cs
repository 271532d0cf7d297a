namespace Tavro;

/// <summary>The second analytics service, which has to check what it depends on before it works. The host supplies it.</summary>
public interface IAppAnalytics
{
    const int Available = 0;

    /// <summary>Answers later, on the main thread, with <see cref="Available"/> or another status.</summary>
    void CheckDependencies(Action<int> onStatus);

    void EnableCollection();

    void SetUserId(string uid);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);
}
