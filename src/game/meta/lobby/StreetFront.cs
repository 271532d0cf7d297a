using Tavro.EventBusSystem;

namespace Zubel;

/// <summary>The restaurant from the street, under the game's name. It is out of sight except in the act that it gives.</summary>
public sealed class StreetFront : View
{
    // Moments of the act.
    public const float AtDoor = 1.2f;
    public const float Inside = 1.5f;
    private const float Leaves = 0.3f;

    private static readonly Vector2 Door = new(0, -420);

    private Node street = null!;
    private Node logo = null!;

    /// <summary>The street as a still, which takes itself away when the first screen is entered.</summary>
    public static Node UntilFirstScreen()
    {
        var still = new StreetFront().Built().Node;
        still.Hidden = false;
        still.BindUntilDestroy((GameEventType e) =>
        {
            if (e == GameEventType.ChangeScene)
                still.Destroy();
        });
        return still;
    }

    /// <summary>The view sinks from the sky to the door and passes through it.</summary>
    public Clip WalkIn() => new Clip()
        .Track(Node, Channel.Visible, (0, true), (Inside, false))
        .Track(logo, Channel.Y, (Leaves, 0), (Leaves + 0.6f, 800, Ease.InBack))
        .Track(street, Channel.Y, (Leaves, 0), (AtDoor, -Door.Y, Ease.InOutCubic))
        .Track(street, Channel.Scale, (Leaves, 1), (AtDoor, 2.1f, Ease.InOutCubic), (Inside, 3.6f, Ease.InQuad))
        .Track(street, Channel.Alpha, (AtDoor, 1), (Inside, 0))
        .Sound(AtDoor - 0.1f, "Door_Bell");

    protected override void Build(Widget root)
    {
        root.Hidden = true;
        root.Add(
            street = new Node("Street").At(Door).Add(Kit.Backdrop("Day").At(-Door)),
            logo = new Node("Logo").At(-40, 570).Add(new Sprite("Logo", 760, 550).Bobbing(), Effects.Twinkle(320)));
    }
}
