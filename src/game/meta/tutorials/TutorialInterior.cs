/*
 * Puts the spotlight on the node tagged btnInterior, and a click there closes this step, announces
 * its end and opens the furnishings at FirstItemType.
 */
namespace Zubel;

/// <summary>Leads from the menu to the furnishings.</summary>
public sealed class TutorialInterior() : TutorialClick("TUTORIAL_INTERIOR")
{
    private const string FirstItemType = "F01";

    protected override float Radius => 170;

    public override void Show()
    {
        base.Show();
        // Set on showing, so the step counts as seen even if the click never comes.
        UserStorage.TutorialInterior = true;
    }

    protected override Node? GetPositionTarget() => World.Scenes.FindTagged("btnInterior");

    protected override void OnClick()
    {
        Hide();
        EventBus.Dispatch(GameEventType.TutoEnd_Interior);
        GameManager.instance.OpenPopup<PanelInventoryInterior>(PopupType.inventoryInterior)?.Set(FirstItemType);
    }
}
