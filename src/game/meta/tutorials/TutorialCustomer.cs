namespace Zubel;

/// <summary>Leads to the very first guest, and so into the first stage.</summary>
public sealed class TutorialCustomer() : TutorialClick("TUTORIAL_CUSTOMER")
{
    protected override float Radius => 280;

    protected override Node? GetPositionTarget() => World.Scenes.FindAll<Customer>().FirstOrDefault()?.Figure;

    protected override void OnClick()
    {
        UserStorage.TutorialFirstCustomer = true;
        EventBus.Dispatch(GameEventType.TutoEnd_Customer);
        EventBus.Dispatch(GameEventType.ClickCustomer);
    }
}
