namespace Zubel;

/// <summary>Tells the social network that the game has started and which stages are cleared.</summary>
public sealed class FacebookControl : SingletonMB<FacebookControl>
{
    private ISocialEvents Social => World.Host.Service<ISocialEvents>();

    public void Init()
    {
        // A cloud load empties the bus and sets the game up again, so a network that is up already must be listened for anew.
        if (Social.IsInitialized)
            Activate();
        else
            Social.Init(OnInitComplete, gameShown => Time.Scale = gameShown ? 1 : 0);
    }

    private void OnInitComplete()
    {
        if (Social.IsInitialized)
            Activate();
        else
            Log.Info("Failed to Initialize the Facebook SDK");
    }

    private void Activate()
    {
        Social.ActivateApp();
        EventBus.Subscribe(OnGameEvent);
    }

    private void OnGameEvent(GameEventType type)
    {
        if (type is GameEventType.ClearGame or GameEventType.ClearPastGame)
            Social.LogAppEvent("fb_mobile_level_achieved", new Dictionary<string, object> { ["level"] = GlobalData.CurStageID });
    }
}
