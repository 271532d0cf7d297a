namespace Zubel;

// Kept, though nothing in the game reaches it or tries it; README.md beside it says why.
/// <summary>The plain panel of a cleared level, outside the popup stack.</summary>
public sealed class PanelLevelClear(PushButton btnNext) : BasePanel
{
    protected override void OnCreate() => btnNext.Clicked += OnClick_Next;

    private void OnClick_Next()
    {
        Hide();
        EventBus.Dispatch(EventGroupTag.GAME, GameEvent.NextLevel, null);
    }
}
