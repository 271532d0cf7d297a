namespace Zubel;

/// <summary>Leads into the lobby's menu, where the next step waits.</summary>
public sealed class TutorialMenu() : TutorialClick("TUTORIAL_MENU")
{
    protected override Node? GetPositionTarget() => World.Scenes.FindTagged("btnMenu");

    protected override void OnClick()
    {
        Hide();
        GameManager.instance.OpenPopup(PopupType.lobbyMenu);
    }
}
