/*
 * Keeps a table of screens by type and moves between them while the transition covers the view.
 * Each change ends in ChangeTo, which opens the transition and hands it Swap to run once the
 * screen is covered. The static methods instead load a whole scene. Init must run first, since it
 * fills the table.
 */
using System.Diagnostics.CodeAnalysis;
namespace Zubel;

/// <summary>Swaps the screens under its node behind the transition. A change asked for during another is dropped.</summary>
public sealed class SceneChanger : Component
{
    private Dictionary<SceneType, SceneBase> scenes = [];
    private SceneBase? prevScene;
    private SceneBase? curScene;

    public SceneBase this[SceneType type] => scenes[type];

    public static void ChangeToLobby() => ChangeTo(MainScene.Name);

    public static void ChangeToLobbyLoading() => ChangeTo(Game.LobbyLoadingScene);

    /// <summary>Loads a whole scene in place of the present one.</summary>
    public static void ChangeTo(string sceneName) => World.Current.Scenes.Load(sceneName);

    public void Init()
    {
        // Two screens of the same type make ToDictionary throw.
        scenes = Node.FindAll<SceneBase>(includeInactive: true).ToDictionary(scene => scene.GetSceneType());
        foreach (var (_, scene) in scenes.OrderBy(entry => entry.Key))
        {
            scene.Init();
            scene.Hide();
        }
    }

    public SceneType GetCurSceneType() => curScene?.GetSceneType() ?? SceneType.none;

    public void ChangeTo(SceneType type, SceneBase.Data? data = null) => ChangeTo(scenes[type], data);

    /// <summary>
    /// When the transition does not open, the null skips Set, and so the change is dropped.
    /// </summary>
    public void ChangeTo(SceneBase scene, SceneBase.Data? data = null) =>
        GameManager.instance.OpenPopup<PanelTransition>(PopupType.transition)?.Set(() => Swap(scene, data), scene.Backdrop);

    /// <summary>
    /// Swap records the screen being left, so going from A to B and calling this twice leads to A
    /// and then B again. No data is passed on.
    /// </summary>
    public void ChangeToPrev()
    {
        if (prevScene is not null)
            ChangeTo(prevScene);
    }

    [SuppressMessage("Style", "IDE0060", Justification = "Shaped like the other changes, which take a day.")]
    public void ChangeToSelectStage(int day) => ChangeTo(SceneType.SelectStage);

    public void ChangeToGame(int day, int stageID)
    {
        GlobalData.CurGameType = GameType.Normal;
        UserStorage.FactoryDay = day;
        UserStorage.CurStageID = stageID;
        ChangeTo(SceneType.Game);
    }

    public void ChangeToPastGame(int day, int stageID)
    {
        // Unlike ChangeToGame, this leaves the day and stage in UserStorage untouched.
        GlobalData.CurGameType = GameType.PastNormal;
        GlobalData.CurFactoryDay = day;
        GlobalData.CurStageID = stageID;
        ChangeTo(SceneType.Game);
    }

    public void ChangeToDailyPuzzle()
    {
        GlobalData.CurGameType = GameType.Daily;
        ChangeTo(SceneType.DailyPuzzle);
    }

    private void Swap(SceneBase scene, SceneBase.Data? data)
    {
        GameManager.instance.popupControl.CloseOpenedOverTransition();
        if (curScene is not null)
        {
            prevScene = curScene;
            curScene.Exit();
            curScene.Hide();
            // Must follow Exit, which closes the screen's own main panel first; whatever is still
            // open then is a leftover.
            GameManager.instance.popupControl.CloseLeftBehind();
        }
        curScene = scene;
        scene.Show();
        scene.Enter(data);
    }
}
