/*
 * Builds the scene in which a chef is served: a cloche drops, its lid shakes and flies off, and
 * the chef, its name, condition, skill and buttons follow in turn. Everything is placed at its
 * resting position first, then one clip animates it and goes to the inherited Present along with
 * the widgets.
 */
namespace Zubel;

public sealed partial class PanelPlayerReward
{
    private KitButton btnOK = null!;
    private KitButton btnClose = null!;
    private Figure texture = null!;
    private Label lblName = null!;
    private Label lblCondition = null!;
    private PlayerSkillInfoUI skillInfo = null!;

    protected override void Build(Widget root)
    {
        // The clip's turning point, when the chef pops in. Later entrances are offsets from it, so
        // changing it moves them together: the name comes at 1.30 and the buttons at 1.80. The
        // shake's own times are absolute and must stay below it.
        const float Reveal = 1.05f;
        var cloche = new Puppet("UI/Cloche").Zoomed(1.6f).At(0, 230);
        var lid = cloche["lid"];
        texture = new Figure(Motions.Cheering).Zoomed(2.7f).At(0, 190);
        lblName = Kit.Label(Theme.Display, 980).At(0, -80);
        lblCondition = Kit.Label(Theme.Action with { Size = 44, Color = Theme.Gold }, 960).At(0, -195);
        skillInfo = new PlayerSkillInfoUI(920).At(0, -400);
        var buttons = Kit.Row(Theme.Gap,
            btnClose = Kit.Button("CHEF_LATER", Theme.Plain, 340),
            btnOK = Kit.Button("Chef", "CHEF_CHOOSE", Theme.Green, 520)).At(0, -680);

        // The lid swings wider up to 0.9, returns to level at the reveal and tips away by 1.45. It
        // is fully faded at 1.40, just before its flight ends.
        var act = Drop(new Clip(), cloche, 0.28f)
            .Sound(0.5f, "Gift_Shake")
            .Track(lid, Channel.Rotation,
                (0.5f, 0), (0.58f, 4), (0.66f, -5), (0.74f, 6), (0.82f, -8), (0.9f, 9), (Reveal, 0), (Reveal + 0.4f, -50))
            .Track(lid, Channel.Position, (Reveal - 0.05f, 0), (Reveal + 0.4f, new Vector2(240, 460), Ease.OutCubic))
            .Track(lid, Channel.Alpha, (Reveal + 0.1f, 1), (Reveal + 0.35f, 0))
            .PopIn(texture, Reveal, 0.4f)
            .PopIn(lblName, Reveal + 0.25f)
            .SlideIn(lblCondition, Reveal + 0.4f, new Vector2(0, -40))
            .SlideIn(skillInfo, Reveal + 0.55f, new Vector2(0, -80))
            .PopIn(buttons, Reveal + 0.75f);
        Present("CHEF_NEW", "Fanfare_Chef", prizeY: 340, Reveal, act, cloche, texture, lblName, lblCondition, skillInfo, buttons);
    }
}
