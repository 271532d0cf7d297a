namespace Zubel;

// Kept, though nothing in the game reaches it or tries it; README.md beside it says why.
/// <summary>The stage list as a screen of its own, from before it became a popup.</summary>
public sealed class PanelSelectStage(StageScrollView stageList) : Component
{
    public void Init() => stageList.Init();
}
