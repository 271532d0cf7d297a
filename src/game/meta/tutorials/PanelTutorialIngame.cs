namespace Zubel;

/// <summary>The tutorials of the game screen. Either ends as soon as the chef has moved.</summary>
public sealed class PanelTutorialIngame : PanelTutorialBase
{
    private readonly TutorialFirstPlay tutorialFirstPlay = new();
    private readonly TutorialSolve tutorialSolve = new();

    public enum Mode
    {
        FirstGame,
        Solve,
    }

    protected override TutorialBase[] Steps => [tutorialFirstPlay, tutorialSolve];

    public override PopupType GetPopupType() => PopupType.tutorialIngame;

    public void Set(Mode mode) => ShowOnly(mode == Mode.FirstGame ? tutorialFirstPlay : tutorialSolve);

    protected override void OnGameEvent_NoParam(GameEventType e)
    {
        if (e is GameEventType.TutoEnd_Solve or GameEventType.PlayerMoveEnd)
            Dismiss();
    }
}
