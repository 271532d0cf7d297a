namespace Zubel;

/// <summary>A screen that nothing leads to at present.</summary>
public sealed class SceneSelectLevel : SceneBase
{
    public override SceneType GetSceneType() => SceneType.SelectLevel;
}
