/*
 * Builds the bill of a clear: one line for each source of coins, the total below them, and a
 * wallet that the coins fly to. Build fills the label fields that Set later writes to, and the
 * list of lines that WriteOut animates, so it has to run before either. The wallet is filled here
 * but not added to the root; the host places it, at the offset passed as walletFromHere.
 */
namespace Zubel;

public sealed partial class ClearRewardCoinView
{
    private const float Width = 740;
    private const float LineHeight = 76;
    private const float TotalY = -186;
    private const float WalletWidth = 340;

    private readonly List<Node> lines = [];
    private Sprite crateThumb = null!;
    private Label lblZubelCount = null!;
    private Label lblCrateCount = null!;
    /// <summary>
    /// Null when the bill has no star line, so writes to it must be conditional.
    /// </summary>
    private Label? lblStarCount;
    private Label lblBonusCoinCount = null!;
    private Node totalRow = null!;
    private NumberPlusActor lblCoinCount = null!;
    private ParticleSystem coinParticle = null!;
    private VacuumNumber vacuumNumber = null!;

    /// <summary>The player's coins, and those on their way there. The host adds it, over all that they fly across.</summary>
    public Node Wallet { get; } = new(nameof(Wallet));

    /// <summary>Adds the bill being written, line by line, to the host's opening clip.</summary>
    public Clip WriteOut(Clip clip, float at)
    {
        // Each line starts 0.1 after the one before, and the total follows the last: three lines
        // from 0.8 start at 0.8, 0.9 and 1.0, the total at 1.1.
        foreach (var line in lines)
        {
            clip.SlideIn(line, at, from: new Vector2(-70, 0), duration: 0.24f);
            at += 0.1f;
        }
        return clip.PopIn(totalRow, at, duration: 0.24f);
    }

    protected override void Build(Widget root)
    {
        // The order of the AddLine calls is the order of the lines, both in the column and in the
        // opening clip.
        lblCrateCount = AddLine(crateThumb = new Sprite("", 72, 72), lblZubelCount = Caption(null));
        lblStarCount = showsStarBonus ? AddLine(Kit.Icon("Star", 64), Caption("CLEAR_STAR_BONUS")) : null;
        lblBonusCoinCount = AddLine(Kit.Icon("Chef", 64), Caption("CLEAR_CHEF_BONUS"));

        var total = Kit.Label(Theme.Title with { Size = 84, Outline = 9, Color = Theme.Gold }, 300, 116).At(56, 2);
        lblCoinCount = NumberPlusActor.On(total);
        root.Add(
            Kit.Well(Width, 250, Kit.Column(showsStarBonus ? 0 : 24, lines)),
            totalRow = new Node("Total").At(0, TotalY).Add(Kit.Icon("CoinPile", 108).At(-140, 0), total));
        BuildWallet();
    }

    private static Label Caption(string? key) => Kit.Text(key, Theme.Heading with { Size = 42, Align = TextAlign.Left }, 380, 66);

    private Label AddLine(Sprite icon, Label caption)
    {
        var amount = Kit.Label(Theme.Heading with { Size = 46, Align = TextAlign.Right }, 140, 66);
        lines.Add(Kit.Area(Width, LineHeight,
            icon.At(-305, 0), caption.At(-62, 0), amount.At(205, 0), Kit.Icon("Coin", 52).At(314, 0)));
        return amount;
    }

    private void BuildWallet()
    {
        var counter = Kit.Counter("Coin", WalletWidth, out var number);
        // Takes the counter's first child as the coins' target, so this depends on the order in
        // which Kit.Counter adds its children.
        var slot = counter.Children[0];
        // Carries the total's place from this view into the slot's own space. With walletFromHere
        // at (-330, 880), (0, -186) becomes (330, -1066), and the slot's position is then taken
        // off.
        var coins = VacuumParticles.Coins(slot, from: new Vector2(0, TotalY) - walletFromHere - slot.Position);
        coinParticle = coins.System.With(new ParticleSoundEmittor(deathSound: "Coin_Count"));
        vacuumNumber = Wallet.AddComponent(new VacuumNumber(number, coins));
        Wallet.Add(counter, coinParticle);
    }
}
