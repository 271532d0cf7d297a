/*
 * Builds the nodes of one guest: the puppet, what floats above it, and the button that takes the
 * click. The puppet stays outside the overhead group, so TakeSeat and LeaveSeat can re-sort it
 * alone. Pictures, plate and stage number are left empty here and filled in after the build.
 */
namespace Zubel;

public sealed partial class Customer
{
    /// <summary>How far behind the foot of the table a guest's feet are.</summary>
    private const float SeatDepth = 44;

    private Puppet body = null!;
    private Node order = null!;
    private Sprite plate = null!;
    private Sprite crateOrder = null!;
    private Label lblStageNumber = null!;
    private Sprite crate = null!;
    private Node verdict = null!;
    /// <summary>
    /// From left to right, the order in which SetStars lights them: two stars show the first two.
    /// </summary>
    private Node[] stars = [];
    private ParticleSystem crumbs = null!;
    private ParticleSystem hearts = null!;
    private Node pointer = null!;
    private PushButton btnGameReady = null!;
    private Animation clips = null!;
    private AnimationPlayer anim = null!;

    protected override void Build(Widget root)
    {
        stars = [Star(70).At(-64, 0).Turned(14), Star(84).At(0, 20), Star(70).At(64, 0).Turned(-14)];
        var overhead = new Node("Overhead").Add(
            crate = new Sprite { Hidden = true }.Zoomed(Room.PlateZoom).At(Room.PlateOnTable),
            order = new Node("Order").At(0, 385).Add(Kit.Balloon(204, 124).At(0, 84).Add(
                plate = new Sprite().Zoomed(0.62f).At(-46, -12),
                crateOrder = new Sprite().Zoomed(0.62f).At(-46, -10),
                lblStageNumber = Kit.Label(Theme.Heading with { Size = 56, MinScale = 0.6f }, 92).At(45, 2))),
            verdict = new Node("Verdict") { Hidden = true }.At(0, 440).Add(stars),
            crumbs = Crumbs().At(0, 200),
            hearts = Hearts().At(0, 300),
            pointer = new Node("Pointer").At(56, 236).Turned(24)
                .Add(new Sprite("UI/Hand").Zoomed(0.55f).Bobbing(-40, 0.8f)).Inactive());
        // Sorting reaches only widgets already in the tree, so the overhead group is complete
        // before SortedAt is called on it.
        root.Add(
            body = new Puppet($"Guests/Guest_{data.CustomerID:D3}").At(0, SeatDepth),
            overhead.SortedAt(Room.OverheadOrder),
            btnGameReady = new PushButton(204, 530) { Sound = "UI_Click", SortingOrder = Room.OrderAt(table.Y) }
                .At(0, 265).Inactive());
        // Has to follow the nodes above, because the clips take body, order, crate and verdict as
        // their targets when they are made.
        root.With(clips = Acts());
        anim = root.AddComponent<AnimationPlayer>();
    }

    private static Sprite Star(float size) => Kit.Icon("Star", size);

    private static ParticleSystem Crumbs() => new("Fx/Puff", 18)
    {
        Burst = 6,
        Angle = (20, 160),
        Speed = (200, 420),
        Gravity = new Vector2(0, -1600),
        Lifetime = (0.3f, 0.5f),
        StartSize = (0.14f, 0.26f),
        Colors = [Theme.Cream, Theme.Gold],
    };

    /// <summary>
    /// Gravity points upwards here, so the hearts drift up while drag slows their burst.
    /// </summary>
    private static ParticleSystem Hearts() => new("Fx/Heart", 7)
    {
        Burst = 7,
        ShapeRadius = 70,
        Angle = (20, 160),
        Speed = (250, 520),
        Drag = 3,
        Gravity = new Vector2(0, 260),
        Lifetime = (0.7f, 1),
        StartSize = (0.5f, 0.9f),
    };
}
