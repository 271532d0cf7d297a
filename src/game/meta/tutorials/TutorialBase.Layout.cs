/*
 * Builds the layers of a step and places them around the target. Follow moves the spot first and
 * then calls Arrange, on Show and on each late update, so the hand and the speech keep up with a
 * moving target. The light and the hand are children of the spot and move with it.
 */
namespace Zubel;

public abstract partial class TutorialBase
{
    private const float HandRoom = 300;

    private Widget blocker = null!;
    private Node hand = null!;
    private MasterSpeech speech = null!;

    /// <summary>Stands on the target.</summary>
    protected Node spot { get; private set; } = null!;

    /// <summary>Of the lit circle.</summary>
    protected virtual float Radius => 120;

    protected override void Build(Widget root)
    {
        root.Add(
            blocker = new Widget("Blocker") { Size = Screen.Size, Touchable = true },
            spot = new Node("Spot").Add(new Spotlight { Radius = Radius }, hand = BuildHand()),
            speech = new MasterSpeech().Built());
        speech.Master.PoppingIn();
    }

    /// <summary>
    /// The finger lands at 0.3 and rests until 0.42, while the ring appears at 0.3 and spreads, so
    /// the two must be retimed together.
    /// </summary>
    protected virtual Node BuildHand()
    {
        var finger = new Sprite("UI/Hand").At(0, -Radius * 0.3f);
        var ring = new Sprite("Fx/Ring", 2 * Radius, 2 * Radius) { Color = Theme.Gold };
        return new Node("Hand").Add(ring, finger).With(Animation.Playing(new Clip(Wrap.Loop)
            .Track(finger, Channel.Y, (0, -70), (0.3f, 0, Ease.InQuad), (0.42f, 0), (0.9f, -70))
            .Track(finger, Channel.Scale, (0.25f, 1), (0.34f, 0.9f), (0.5f, 1))
            .Track(ring, Channel.Scale, (0.3f, 0.5f), (0.85f, 1.3f, Ease.OutCubic))
            .Track(ring, Channel.Alpha, (0.29f, 0), (0.3f, 1), (0.85f, 0))));
    }

    /// <summary>Keeps the hand on the screen, and the master clear of it and of the target.</summary>
    protected virtual void Arrange()
    {
        var at = spot.Position;
        // The hand reaches in from the side of lower Y. Within 600 of that screen edge it has no
        // room, so it turns by 180 degrees.
        var fromAbove = at.Y < Screen.Bounds.Min.Y + 2 * HandRoom;
        var lean = MathF.CopySign(25, fromAbove ? at.X : -at.X);
        hand.Rotation = (fromAbove ? 180 : 0) + lean;
        var gap = Radius + MasterSpeech.Height / 2;
        // With the default Radius the gap is 120 + 165 = 285, so a target at Y 400 puts the speech
        // at 400 - 285 - 300 = -185.
        PlaceSpeech(at.Y > 0 ? at.Y - gap - HandRoom : at.Y + gap + (fromAbove ? HandRoom : HandRoom / 3));
    }

    protected void PlaceSpeech(float y) => speech.At(0, y);
}
