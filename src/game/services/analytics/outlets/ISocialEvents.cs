namespace Zubel;

/// <summary>The social network's record of app events. The host supplies it.</summary>
public interface ISocialEvents
{
    bool IsInitialized { get; }

    /// <param name="onComplete">Called when the attempt has ended, whatever came of it.</param>
    /// <param name="onGameShown">Called with false when the network's screen covers the game, then with true.</param>
    void Init(Action onComplete, Action<bool> onGameShown);

    void ActivateApp();

    void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
