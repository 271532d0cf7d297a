/*
 * Lets scores and achievements through only while the player is signed in, and drops them
 * otherwise. Init has to hand over the GameServiceMgr before anything signs in. A successful
 * sign-in loads the player's achievements into a dictionary, which AchievementControl consults
 * before it completes one. Two stored flags carry over to the next run whether a sign-in was tried
 * and how the last one ended.
 */
namespace Zubel;

/// <summary>When the player is signed in to game services, and what is posted there. Nothing is kept for posting later.</summary>
public sealed class SocialControl : SingletonMB<SocialControl>
{
    public const string ACCESSED = "_SOCIAL_ACCESSED";
    public const string LOGGED_IN = "_SOCIAL_LOGGED_IN";

    private readonly Dictionary<string, bool> achievementCompletedInfos = [];
    private GameServiceMgr gameServiceMgr = null!;
    private Action? onStartLogin;
    private Action<bool>? onFinishLogin;

    public bool isFirstAccess => EncryptedPrefs.GetInt(ACCESSED) != 1;

    /// <summary>
    /// Tells how the last finished attempt ended, not whether the player is signed in now; Logout
    /// leaves it as it was.
    /// </summary>
    public bool isLogInSuccessed => EncryptedPrefs.GetInt(LOGGED_IN) == 1;

    public void Init(GameServiceMgr manager) => gameServiceMgr = manager;

    /// <summary>The hooks serve the next sign-in only.</summary>
    public void RegistLoginHandle(Action? onStart, Action<bool>? onFinish) => (onStartLogin, onFinishLogin) = (onStart, onFinish);

    public void ClearLoginHandle() => RegistLoginHandle(null, null);

    /// <summary>False before <see cref="Init"/>: stars can be counted earlier than that.</summary>
    public bool IsAuthenticated() => gameServiceMgr?.IsAuthenticated() == true;

    /// <summary>Signs in at start-up, unless the last attempt failed: then the player has to ask for the next.</summary>
    public void Check(Action<bool> callback)
    {
        // On a first run the login goes ahead; if it fails, LOGGED_IN becomes 0 and the next Check
        // only reports the present state.
        if (isFirstAccess || isLogInSuccessed)
        {
            // Stored before the login, so an attempt that never calls back still uses up the first
            // access.
            EncryptedPrefs.SetInt(ACCESSED, 1);
            Login(callback);
            return;
        }
        // Otherwise the start-up hooks would fire at a later sign-in that the player asks for.
        ClearLoginHandle();
        callback(IsAuthenticated());
    }

    public void Login(Action<bool> callback)
    {
        // With the player already signed in, neither hook runs and LOGGED_IN is not written.
        if (IsAuthenticated())
        {
            ClearLoginHandle();
            callback(true);
            return;
        }
        onStartLogin?.Invoke();
        // The sign-in waits for the identifier request to call back, but ignores its result.
        EngineUtil.RequestAdvertisingIdentifier(_ => gameServiceMgr.SignIn(success =>
        {
            EncryptedPrefs.SetInt(LOGGED_IN, success ? 1 : 0);
            onFinishLogin?.Invoke(success);
            // Clearing after the finish hook also removes any hooks registered from within it.
            ClearLoginHandle();
            if (success)
                gameServiceMgr.LoadAchievements(HandleAchievementsLoaded);
            // The achievements have only been asked for by now, so the callback cannot count on
            // their being loaded.
            callback(success);
        }));
    }

    public void Logout(Action<bool> onEnd)
    {
        if (IsAuthenticated())
            gameServiceMgr.SignOut(onEnd);
    }

    public void SetScore(string id, long score, Action<bool>? callback = null)
    {
        if (CanReport(id))
            gameServiceMgr.ReportScore(id, score, callback);
    }

    public void ShowLeaderboard(Action<bool>? callback = null) =>
        ShowSignedIn(onClosed => gameServiceMgr.ShowLeaderboardUI(Constants.LEADERBOARD_TOTAL_STAR, onClosed), callback);

    public void ShowAchievements(Action<bool>? callback = null) => ShowSignedIn(gameServiceMgr.ShowAchievementsUI, callback);

    public void CompleteAchievement(string id)
    {
        if (!CanReport(id))
            return;
        gameServiceMgr.CompleteAchievement(id, null);
        // Marked without waiting for the platform's result, so that the next event of the same
        // counter does not report it again.
        achievementCompletedInfos[id] = true;
    }

    public void SetAchievement(string id, int current, Action<bool>? callback = null)
    {
        if (CanReport(id))
            gameServiceMgr.ReportAchievementProgress(id, current, callback);
    }

    public bool IsAchievementCompleted(string id) => achievementCompletedInfos.GetValueOrDefault(id);

    public void HandleAchievementsLoaded(IReadOnlyList<Achievement>? achievements)
    {
        // A failed load leaves the known completions standing, while a successful one replaces
        // them all, local marks included.
        if (achievements is null)
            return;
        achievementCompletedInfos.Clear();
        foreach (var achievement in achievements)
            achievementCompletedInfos[achievement.GlobalId] = achievement.Completed;
    }

    private bool CanReport(string id) => IsAuthenticated() && !string.IsNullOrEmpty(id);

    /// <summary>
    /// Login answers at once for a signed-in player, so one path serves both cases. The callback
    /// gets true only when the window closes, and false as soon as the sign-in fails.
    /// </summary>
    private void ShowSignedIn(Action<Action> show, Action<bool>? callback) => Login(success =>
    {
        if (success)
            show(() => callback?.Invoke(true));
        else
            callback?.Invoke(false);
    });
}
