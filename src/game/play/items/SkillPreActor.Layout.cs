/*
 * Builds the skill banner and the two clips that Play runs before and after the icon's flight. In
 * the first, the banner slides in, stands, and leaves by the side it came from. The icon lies next
 * to the banner in the tree, not inside it, so it stays behind and can fly to its target. The
 * second clip lets it settle there with a fading ring.
 */
namespace Zubel;

public sealed partial class SkillPreActor
{
    /// <summary>
    /// Seconds in the first clip: the banner stands from 0.3 to 1.7, which leaves 1.4 to read it,
    /// and is off the screen at 1.95.
    /// </summary>
    private const float Shown = 0.3f;
    private const float Leaves = 1.7f;
    private const float Gone = 1.95f;
    private const float RestingSize = 0.9f;
    /// <summary>
    /// Mirrors the portrait at -366, so the icon starts at the other end of the banner.
    /// </summary>
    private static readonly Vector2 IconHome = new(366, 0);

    private AnimationPlayer aniPlayer = null!;
    private Sprite portrait = null!;
    private PlayerSkillIcon icon = null!;
    private Label lblDesc = null!;
    private Node moveIcon = null!;

    protected override void Build(Widget root)
    {
        var banner = new Sprite("UI/Round", 890, 136) { Color = Theme.Ink }.Add(
            new Sprite("UI/Round", 878, 124) { Color = Theme.DarkCard },
            portrait = new Sprite("", 120, 154).At(-366, 2),
            lblDesc = Kit.Label(Theme.Heading with { Size = 40, Wraps = true }, 600, 116));
        var ring = new Sprite("Fx/Ring");
        root.Inactive()
            .Add(banner, moveIcon = new Node().Add(ring, icon = new Sprite("", 112, 112).AddComponent<PlayerSkillIcon>()));

        // The icon pops in only at 0.3, once the banner has arrived, because it does not slide in
        // with it.
        root.With(new Animation()
            .Add(ANI_NAME_ACT_1, new Clip()
                .Track(banner, Channel.X, (0f, Screen.Width), (Shown, 0f, Ease.OutCubic), (Leaves, 0f),
                    (Gone, Screen.Width, Ease.InBack))
                .Track(ring, Channel.Visible, (0f, false))
                .PopIn(icon, at: Shown)
                .Sound(0, "Skill_Cast"))
            .Add(ANI_NAME_ACT_2, new Clip()
                .Track(banner, Channel.Visible, (0f, false))
                .Track(icon, Channel.Scale, (0f, 1f), (0.3f, RestingSize, Ease.OutBack))
                .Track(ring, Channel.Scale, (0f, 0.4f), (0.4f, 1f, Ease.OutCubic))
                .Track(ring, Channel.Alpha, (0f, 1f), (0.4f, 0f))
                .Sound(0, "UI_Pop")));
        aniPlayer = root.AddComponent<AnimationPlayer>();
    }
}
