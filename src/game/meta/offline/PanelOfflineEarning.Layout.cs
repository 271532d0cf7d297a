/*
 * Builds the dialog for the coins earned while away, with a wallet counter above it and a shower
 * of coins between the two. The amount gained, the time away and the extra for watching an ad are
 * left without text here. The wallet's number label ties the parts together, since both the shower
 * and the VacuumNumber are made with it.
 */
namespace Zubel;

public sealed partial class PanelOfflineEarning
{
    private NumberPlusActor coin = null!;
    private RewardAdButton btnReceiveByAD = null!;
    private KitButton btnClose = null!;
    private ParticleSystem coinParticle = null!;
    private VacuumNumber vacuumNumber = null!;
    private Label lblTimeAway = null!;
    private Label lblExtra = null!;
    private Node takings = null!;

    protected override void Build(Widget root)
    {
        // Made ahead of the dialog, because the NumberPlusActor needs the label before it is
        // placed in the well.
        var gained = Kit.Label(Theme.Display with { Color = Theme.Gold }, 700);
        var wallet = Kit.Counter("Coin", 380, out var total).At(0, 700);
        var shower = VacuumParticles.Coins(total, from: new Vector2(0, -700));
        coin = NumberPlusActor.On(gained);
        coinParticle = shower.System.With(new ParticleSoundEmittor(deathSound: "QD_Coin"));
        vacuumNumber = root.AddComponent(new VacuumNumber(total, shower));

        btnReceiveByAD = new RewardAdButton { Caption = "OFFLINE_MORE", Size = new Vector2(420, 136) }.Built();
        // Added to the button's root, so the badge pops in along with it. At 92 above the middle
        // of a button 136 high, it sits across the upper edge.
        btnReceiveByAD.Root.PoppingIn(0.1f).Add(new Sprite("UI/Pill", 250, 60).At(60, 92).Bobbing(6).Add(
            Kit.Icon("Coin", 68).At(-106, 2),
            lblExtra = Kit.Label(Theme.Heading with { Size = 38 }, 180, 54).At(20, 2)));

        // The wallet and the coins come after the veil and the dialog, so that neither covers
        // them.
        root.Add(
            Kit.Veil(),
            Kit.Dialog(width: 900,
                Kit.Paragraph("OFFLINE_MESSAGE", height: 130),
                Kit.Well(760, 560,
                    Effects.Rays(540).At(0, 10),
                    takings = new Node("Takings").At(0, 20)
                        .Add(Kit.Icon("CoinPile", 310).Pulsing(0.04f, 1.6f), Effects.Twinkle(220)),
                    Kit.Row(10, Kit.Icon("Moon", 72).Swaying(), lblTimeAway = Kit.Label(Theme.Heading, 400)).At(-20, 220),
                    gained.At(0, -190)),
                Kit.Area(0, 24),
                Kit.Row(Theme.Gap, btnClose = Kit.Button("UI_OK", Theme.Green, 300).PoppingIn(), btnReceiveByAD))
                .Titled("OFFLINE_TITLE"),
            wallet,
            coinParticle);
    }
}
