namespace Zubel;

/// <summary>A screen that nothing leads to at present: the options are a popup.</summary>
public sealed class SceneOption : SceneBase
{
    public override SceneType GetSceneType() => SceneType.Option;
}
