namespace Zubel;

/// <summary>A word from the master on the game screen, which holds the board's touches until it is closed.</summary>
public sealed class TutorialHint : View
{
    private MasterSpeech speech = null!;

    public void Init() => speech.btnSkip.Clicked = OnClick_Close;

    public void Show()
    {
        EventBus.Dispatch(GameEventType.Tutorial_Start);
        Node.Active = true;
        speech.Say("TUTORIAL_SOLVE");
        UserStorage.HintTutorial = true;
    }

    public void Hide() => Node.Active = false;

    protected override void Build(Widget root) => root.Add(speech = new MasterSpeech().Built());

    private void OnClick_Close()
    {
        Hide();
        EventBus.Dispatch(GameEventType.Tutorial_End);
    }
}
