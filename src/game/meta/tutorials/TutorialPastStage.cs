namespace Zubel;

/// <summary>Leads from the menu to the past stages, where missed stars can still be won.</summary>
public sealed class TutorialPastStage() : TutorialClick("TUTORIAL_PAST_STAGE")
{
    protected override float Radius => 170;

    public override void Show()
    {
        base.Show();
        UserStorage.TutorialPastStage = true;
    }

    protected override Node? GetPositionTarget() => World.Scenes.FindTagged("btnPastStage");

    protected override void OnClick()
    {
        Hide();
        EventBus.Dispatch(GameEventType.TutoEnd_PastStage);
        GameManager.instance.OpenPopup(PopupType.pastStage);
    }
}
