namespace Zubel;

/// <summary>The platform's player account, leaderboards and achievements. Callbacks come on the main thread.</summary>
public interface IGameServices
{
    bool IsAvailable { get; }

    bool IsAuthenticated { get; }

    void Authenticate(Action<bool> onEnd);

    void SignOut(Action<bool> onEnd);

    int GetStepsToComplete(string achievementId);

    void ReportProgress(string achievementId, double percent, Action<bool>? onEnd);

    void ReportScore(string leaderboardId, long score, Action<bool>? onEnd);

    /// <summary>Gives none on failure.</summary>
    void LoadAchievements(Action<IReadOnlyList<Achievement>?> onEnd);

    /// <summary>Gives none on failure.</summary>
    void LoadAchievementDescriptions(Action<IReadOnlyList<AchievementDescription>?> onEnd);

    /// <summary>Shows the scores of all time.</summary>
    void ShowLeaderboard(string leaderboardId, Action? onClosed);

    void ShowAchievements(Action? onClosed);
}
