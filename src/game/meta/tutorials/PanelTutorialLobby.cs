/*
 * Shows the step that belongs to the mode given to Set. A menu mode takes two stages: the hand
 * points at the menu button, then FinishOpeningLobbyMenu makes the panel reopen itself with the
 * step for the goods inside. From the opening of the menu until then, Block2 is up. The TutoEnd
 * events dismiss the panel.
 */
namespace Zubel;

/// <summary>The tutorials of the lobby. Those for something in the menu first point at the menu's button.</summary>
public sealed class PanelTutorialLobby : PanelTutorialBase
{
    private readonly TutorialCustomer tutorialCustomer = new();
    private readonly TutorialMenu tutorialMenu = new();
    private readonly TutorialInterior tutorialInterior = new();
    private readonly TutorialPastStage tutorialPastStage = new();
    private Mode mode = Mode.none;

    public enum Mode
    {
        none = -1,
        firstCustomer,
        menuForInterior,
        interior,
        menuForPastStage,
        pastStage,
    }

    protected override TutorialBase[] Steps => [tutorialCustomer, tutorialMenu, tutorialInterior, tutorialPastStage];

    public override PopupType GetPopupType() => PopupType.tutorialLobby;

    public void Set(Mode mode)
    {
        this.mode = mode;
        ShowOnly(mode switch
        {
            Mode.firstCustomer => tutorialCustomer,
            Mode.menuForInterior or Mode.menuForPastStage => tutorialMenu,
            Mode.interior => tutorialInterior,
            Mode.pastStage => tutorialPastStage,
            _ => null,
        });
    }

    protected override void OnGameEvent_NoParam(GameEventType e)
    {
        if (e is GameEventType.TutoEnd_Customer or GameEventType.TutoEnd_Interior or GameEventType.TutoEnd_PastStage)
            Dismiss();
        else if (e == GameEventType.FinishOpeningLobbyMenu)
            GoOnOverMenu();
    }

    protected override void OnGameEvent(GameEventType e, object param)
    {
        // The base call keeps the dismissal on ChangeScene.
        base.OnGameEvent(e, param);
        // The pair matches only if the parameter is a PopupType equal to lobbyMenu; other popups
        // raise no block.
        if ((e, param) is (GameEventType.OpenPopup, PopupType.lobbyMenu))
            GameManager.instance.OpenBlock2();
    }

    // Opened afresh, which puts it on top of the menu.
    private void GoOnOverMenu()
    {
        GameManager.instance.CloseBlock2();
        Dismiss();
        GameManager.instance.OpenPopup(popupType);
        // The mode still holds the menu stage here and picks the follow-up: menuForInterior leads
        // to interior, any other to pastStage. Set runs on this same object, so OpenPopup has to
        // bring back this instance.
        Set(mode == Mode.menuForInterior ? Mode.interior : Mode.pastStage);
    }
}
