namespace Zubel;

/// <summary>After the first clear, the master appears in the bare restaurant and tells what it is all about.</summary>
public sealed partial class TutorialLobbyDesc : View
{
    private const string ANI_SHOW = "AniTutorialLobbyDescShow";
    private const string ANI_MOVE = "AniTutorialLobbyDescMove";
    private const string ANI_HIDE = "AniTutorialLobbyDescHide";

    private static readonly string[] TextKeys = ["TUTORIAL_LOBBY_1", "TUTORIAL_LOBBY_2", "TUTORIAL_LOBBY_3"];

    private int typeWriterIndex;
    private Action? onEndTypeWriter;

    public void Play(Action onEnd)
    {
        onEndTypeWriter = onEnd;
        speech.ToolTip.Active = false;
        speech.btnSkip.Clicked = () => ShowText(typeWriterIndex + 1);
        veil.Clicked = OnClickVeil;
        Node.Active = true;
        animPlayer.Play(ANI_SHOW, () => animPlayer.Play(ANI_MOVE, () => ShowText(0)));
    }

    public void Hide() => Node.Active = false;

    // Over the lobby and under any popup that opens on it, whatever depths the stack gives them.
    protected override void OnLateUpdate()
    {
        if (GameManager.instance.GetOpeningPopup(PopupType.title)?.Root is Panel lobby)
            ((Panel)Root).Depth = lobby.Depth + PopupControl.DEPTH_BASE - 1;
    }

    // Unlike the button, a stray click must not throw away a text that is still being typed.
    private void OnClickVeil()
    {
        if (!speech.ToolTip.Active)
            return;
        if (speech.typeEffect.IsTyping)
            speech.typeEffect.Finish();
        else
            ShowText(typeWriterIndex + 1);
    }

    private void ShowText(int index)
    {
        typeWriterIndex = index;
        speech.typeEffect.Finish();
        speech.ToolTip.Active = index < TextKeys.Length;
        if (speech.ToolTip.Active)
            speech.Say(TextKeys[index]);
        else
            animPlayer.Play(ANI_HIDE, OnHidden);
    }

    private void OnHidden()
    {
        Hide();
        onEndTypeWriter?.Invoke();
    }
}
