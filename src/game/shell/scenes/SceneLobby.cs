namespace Zubel;

/// <summary>The lobby alone, without the greetings with which <see cref="SceneTitle"/> opens it.</summary>
public sealed class SceneLobby() : SceneBase(PopupType.title)
{
    public override SceneType GetSceneType() => SceneType.title;
}
