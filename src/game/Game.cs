namespace Zubel;

/// <summary>Where a host hands a new world over to the game.</summary>
public static class Game
{
    public const string BootScene = "WX_Splash";

    /// <summary>An empty stop on the way to the main scene.</summary>
    public const string LobbyLoadingScene = "WX_LobbyLoading";

    public static void Start(World world)
    {
        world.Scenes.Register(new Scene(BootScene, root => root.Add(new SceneSplash().Built())));
        world.Scenes.Register(new Scene(MainScene.Name, MainScene.Build, MainScene.Prepare()));
        world.Scenes.Register(new Scene(LobbyLoadingScene, _ => SceneChanger.ChangeToLobby()));
        world.Scenes.Load(BootScene);
    }
}
