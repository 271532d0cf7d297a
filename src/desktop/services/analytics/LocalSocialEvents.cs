using Tavro;

namespace Zubel.Desktop;

/// <summary>
/// The social network's app events, as a file in the data folder. It has no screens, so it never covers the game.
/// </summary>
public sealed class LocalSocialEvents(JsonLines lines) : ISocialEvents
{
    public const string FileName = "social.jsonl";

    public bool FailsToStart { get; set; }

    public bool IsInitialized { get; private set; }

    public void Init(Action onComplete, Action<bool> onGameShown)
    {
        IsInitialized = !FailsToStart;
        TaskUtil.DelayCall(0, onComplete, realtime: true);
    }

    public void ActivateApp() => lines.Write("start");

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        lines.Write("event", new { name, parameters });
}
