/*
 * Passes sign-in calls to SocialControl, and lets SaveData and LoadData reach the storage
 * component only when CanUseCloud agrees. LoginCheckSocial runs during GameManager.Init and sets
 * up CloudControl if the player turns out to be signed in.
 */
namespace Zubel;

// Game services, and the cloud copy that needs them.
public sealed partial class GameManager
{
    private const string OfflineKey = "QV_UI_0087";
    private const string SignedOutKey = "QV_UI_0086";

    /// <summary>
    /// Added to the node on first use and then kept, so repeated saves and loads share one
    /// component.
    /// </summary>
    private GameStorage gameStorage => field ??= Node.AddComponent<GameStorage>();

    public void LoginSocial(Action<bool> onEnd) => SocialControl.instance.Login(onEnd);

    public void LogoutSocial(Action<bool> onEnd) => SocialControl.instance.Logout(onEnd);

    public bool IsSocialLoggedIn() => SocialControl.instance.IsAuthenticated();

    /// <summary>When the answer is no, the player is told why.</summary>
    public bool CanUseCloud()
    {
        // The network is tested first, so a player who is both offline and signed out sees just
        // the offline notice.
        var obstacle = !World.Host.Device.IsNetworkReachable ? OfflineKey : !IsSocialLoggedIn() ? SignedOutKey : null;
        if (obstacle is not null)
            OpenNotice(Localization.Get(obstacle));
        return obstacle is null;
    }

    public void SaveData()
    {
        if (CanUseCloud())
            gameStorage.Save();
    }

    public void LoadData()
    {
        if (CanUseCloud())
            gameStorage.Load();
    }

    public bool IsSavedDataInCloud() => GameStorage.IsMyPlayersInCloud();

    private void LoginCheckSocial()
    {
        SocialControl.instance.Init(Node.AddComponent<GameServiceMgr>());
        SocialControl.instance.RegistLoginHandle(static () => { }, static _ => { });
        SocialControl.instance.Check(static signedIn =>
        {
            if (signedIn)
                CloudControl.instance.Init(static _ => { });
        });
    }
}
