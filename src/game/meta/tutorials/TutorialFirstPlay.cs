/*
 * Holds the chef still while the text is typed and lets it go afterwards. Show turns the player
 * controller off, and OnEndTypeEffect turns it on again, so a drag made too early moves nothing.
 * The spotlight falls on the tutorial's own node, since there is no button to point at.
 */
namespace Zubel;

/// <summary>Shows how to move the chef, by dragging and by the arrow keys. The chef's first step ends it.</summary>
public sealed class TutorialFirstPlay() : TutorialBase("TUTORIAL_FIRST_PLAY")
{
    private const float SpeechY = 640;
    private const float ControlsY = -490;

    protected override float Radius => 560;

    public override void Show()
    {
        base.Show();
        PlayerController.instance.TurnOff();
        UserStorage.TutorialFirstGame = true;
    }

    protected override Node GetPositionTarget() => Node;

    protected override void OnEndTypeEffect()
    {
        base.OnEndTypeEffect();
        PlayerController.instance.TurnOn();
    }

    protected override void Arrange() => PlaceSpeech(SpeechY);

    protected override Node BuildHand()
    {
        const float Reach = 130;
        var finger = new Sprite("UI/Hand").Zoomed(0.8f).At(0, 10);
        // The keys stop 0.1 s short of both ends of the 0.9 s clip, so the finger pauses at -130
        // and at 130 before it turns back.
        var sweep = new Clip(Wrap.PingPong).Track(finger, Channel.X, (0.1f, -Reach), (0.8f, Reach)).Lasting(0.9f);
        var drag = new Node("Drag").Add(
            Kit.Icon("Back", 70).At(-Reach - 60, 20),
            Kit.Icon("Next", 70).At(Reach + 60, 20),
            new Sprite("UI/Round", 2 * Reach + 30, 18).At(0, 20),
            finger.With(Animation.Playing(sweep)));
        var keys = new Sprite("UI/ArrowKeys").Pulsing();
        return new Node("Hand").Add(drag.At(-230, 30), keys.At(270, 0)).At(0, ControlsY).PoppingIn();
    }
}
