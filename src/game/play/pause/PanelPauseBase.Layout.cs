/*
 * Builds the pause dialog's widgets and keeps those that the other half of the class needs. Build
 * has to run before Init, which wires the buttons and toggles, and before Open, which loads the
 * stored settings into the toggles.
 */
namespace Zubel;

public abstract partial class PanelPauseBase
{
    private CurPlayer chef = null!;
    private WidgetCrossPromotion crossPromotion = null!;
    private CustomToggle toggleBgm = null!;
    private CustomToggle toggleSfx = null!;
    private CustomToggle toggleVibration = null!;
    private KitButton btnExit = null!;
    private KitButton btnReplay = null!;
    private KitButton btnResume = null!;

    /// <summary>
    /// Open to subclasses because the daily puzzle's pause hides the veil when its closing flight
    /// starts and shows it again on opening.
    /// </summary>
    protected Node backDrop { get; private set; } = null!;

    protected override void Build(Widget root) => root.Add(
        backDrop = Kit.Veil(),
        Kit.Dialog(width: 880,
            Kit.Well(750, 290,
                chef = new CurPlayer(1.2f).At(-262, -62),
                Kit.Row(8, Switches()).At(96, -4)),
            Kit.Row(Theme.Gap,
                btnExit = Kit.Button("Home", "CLEAR_LOBBY", Theme.Blue, 360),
                btnReplay = Kit.Button("Retry", "CLEAR_REPLAY", Theme.Orange, 360)),
            btnResume = Kit.Button("Play", "PAUSE_RESUME", Theme.Green, 560, 156)).Titled("PAUSE_TITLE"),
        crossPromotion = new WidgetCrossPromotion("pause").At(0, -610));

    /// <summary>
    /// A lazy iterator: the toggle fields are set as the row walks through it. The vibration toggle
    /// is made only when a third item is asked for, so stopping after two would leave it null for
    /// Init.
    /// </summary>
    private IEnumerable<Widget> Switches()
    {
        yield return Captioned(toggleBgm = Kit.IconToggle("Music"), "PAUSE_MUSIC");
        yield return Captioned(toggleSfx = Kit.IconToggle("Sound"), "PAUSE_SOUND");
        // Made either way, so that it keeps the stored setting; shown only where the device can vibrate.
        var vibration = Captioned(toggleVibration = Kit.IconToggle("Vibration"), "PAUSE_VIBRATION");
        if (TapticManager.CanVibrate())
            yield return vibration;
    }

    private static Widget Captioned(CustomToggle toggle, string key) =>
        Kit.Column(6, toggle, Kit.Text(key, Theme.Heading with { Size = 32 }, 166));
}
