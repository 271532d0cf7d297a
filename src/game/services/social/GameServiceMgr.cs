/*
 * Passes calls on to the host's IGameServices, adding the checks before a sign-in and the
 * conversion of steps to a percentage. The service is looked up at each call, so no state is held
 * here. SocialControl checks that the player is signed in before it reports; the reporting methods
 * here do not check again.
 */
namespace Zubel;

/// <summary>The game's calls to the platform's game services.</summary>
public sealed class GameServiceMgr : Component
{
    private IGameServices Services => World.Host.Service<IGameServices>();

    public bool IsAvailable() => Services.IsAvailable;

    public bool IsAuthenticated() => Services.IsAuthenticated;

    public void SignIn(Action<bool> onEnd)
    {
        // The first two branches call onEnd before SignIn returns, so a caller must be ready for
        // its callback at once.
        if (!IsAvailable())
            onEnd(false);
        else if (IsAuthenticated())
            onEnd(true);
        else
            Services.Authenticate(onEnd);
    }

    public void SignOut(Action<bool> onEnd) => Services.SignOut(onEnd);

    /// <summary>
    /// The cast comes before the division: 3 of 10 steps gives 30, where whole numbers would give
    /// 0.
    /// </summary>
    public void ReportAchievementProgress(string achievementGID, int curStep, Action<bool>? onEnd) =>
        Services.ReportProgress(achievementGID, (double)curStep / Services.GetStepsToComplete(achievementGID) * Achievement.Whole,
            onEnd);

    public void CompleteAchievement(string achievementGID, Action<bool>? onEnd) =>
        ReportAchievementProgress(achievementGID, Services.GetStepsToComplete(achievementGID), onEnd);

    public void ReportScore(string leaderboardGID, long score, Action<bool>? onEnd) =>
        Services.ReportScore(leaderboardGID, score, onEnd);

    public void ShowLeaderboardUI(string leaderboardGID, Action? onEnd) => Services.ShowLeaderboard(leaderboardGID, onEnd);

    public void ShowAchievementsUI(Action? onEnd) => Services.ShowAchievements(onEnd);

    public void LoadAchievements(Action<IReadOnlyList<Achievement>?> onEnd) => Services.LoadAchievements(onEnd);

    public void LoadAchievementDescriptions() => Services.LoadAchievementDescriptions(static _ => { });
}
