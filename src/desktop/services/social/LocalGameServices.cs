/*
 * Answers the game's requests for sign-in, progress, scores and screens from a LocalProfile kept
 * in the data folder. Callers must authenticate first, since reports and loads are refused until
 * then. Reports go through Change, which alters the profile in memory, saves it and passes on
 * whether that worked. Callbacks of requests are deferred with After, while the two screens are
 * added to the node at once.
 */
using System.IO;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>Game services for one player on one machine. Like a platform's, it answers a frame after it is asked.</summary>
public sealed class LocalGameServices : Component, IGameServices
{
    public bool IsAvailable { get; set; } = true;

    /// <summary>While set, every request is refused.</summary>
    public bool Fails { get; set; }

    public bool IsAuthenticated { get; private set; }

    /// <summary>
    /// Loaded from disk at first use and then kept, so later changes and saves work on the same
    /// object.
    /// </summary>
    public LocalProfile Profile => field ??= LocalProfile.Load(ProfileFile);

    private string ProfileFile => Path.Combine(World.Host.DataDirectory, LocalProfile.FileName);

    private bool Serves => IsAuthenticated && !Fails;

    public void Authenticate(Action<bool> onEnd) => After(0, () => onEnd(IsAuthenticated = !Fails));

    /// <summary>
    /// Signing out clears the flag unless requests are failing, in which case it stays as it was.
    /// The callback receives true if the player ends up signed out.
    /// </summary>
    public void SignOut(Action<bool> onEnd) => After(0, () =>
    {
        IsAuthenticated &= Fails;
        onEnd(!IsAuthenticated);
    });

    /// <summary>
    /// An id without a description counts as a single step.
    /// </summary>
    public int GetStepsToComplete(string achievementId) =>
        AchievementDescription.All.FirstOrDefault(achievement => achievement.GlobalId == achievementId)?.Threshold ?? 1;

    public void ReportProgress(string achievementId, double percent, Action<bool>? onEnd) =>
        Change(() => Profile.Advance(achievementId, percent), onEnd);

    public void ReportScore(string leaderboardId, long score, Action<bool>? onEnd) =>
        Change(() => Profile.Post(leaderboardId, DateOnly.FromDateTime(World.Host.Clock.GetLocalNow().DateTime), score), onEnd);

    /// <summary>
    /// Serves is read when the deferred callback runs, so a sign-out in between gives null.
    /// </summary>
    public void LoadAchievements(Action<IReadOnlyList<Achievement>?> onEnd) =>
        After(0, () => onEnd(Serves ? [.. Profile.Achievements.Select(it => new Achievement(it.Key, it.Value))] : null));

    public void LoadAchievementDescriptions(Action<IReadOnlyList<AchievementDescription>?> onEnd) =>
        After(0, () => onEnd(Serves ? AchievementDescription.All : null));

    public void ShowLeaderboard(string leaderboardId, Action? onClosed) =>
        Show(new LeaderboardScreen(Profile.Ranking(leaderboardId)), onClosed);

    public void ShowAchievements(Action? onClosed) => Show(new AchievementsScreen(Profile.Achievements), onClosed);

    private void Show(ProfileScreen screen, Action? onClosed)
    {
        screen.Closed = onClosed;
        Node.Add(screen.Built());
    }

    /// <summary>
    /// The change and the save happen at once and only the answer waits. If the save fails, the
    /// change stays in memory and goes out with the next successful one.
    /// </summary>
    private void Change(Action change, Action<bool>? onEnd)
    {
        if (Serves)
            change();
        var saved = Serves && Profile.TrySave(ProfileFile);
        After(0, () => onEnd?.Invoke(saved));
    }
}
