namespace Zubel;

public sealed partial class PanelDailyPuzzleEnter
{
    private Box backDrop = null!;
    private DailyPuzzleProgress progress = null!;
    private KitButton btnStart = null!;
    private KitButton btnClose = null!;

    protected override void Build(Widget root) => root.Add(
        backDrop = Kit.Veil(),
        Kit.Dialog(width: 920,
            Kit.Area(800, 250,
                Effects.Rays(420, Theme.Plum),
                new Puppet("Crates/Crate_003").Zoomed(1.3f).At(-230, -30).Alive(),
                new Puppet("Crates/Crate_007").Zoomed(1.3f).At(230, -30).Alive(),
                Kit.Icon("Daily", 220).Swaying(4)),
            Kit.Paragraph("DAILY_DESC", width: 800, height: 190),
            progress = new DailyPuzzleProgress().Built(),
            btnStart = Kit.Button("Play", "DAILY_START", Theme.Green, 460).Pulsing(0.04f))
            .Titled("DAILY_ENTER_TITLE").ClosedBy(btnClose = Kit.CloseButton()));
}
