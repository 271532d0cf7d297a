/*
 * Lays out the warning card, which starts inactive, appears when Show gives it a message key, and
 * goes when clicked.
 */
using Zubel.Engine;

namespace Zubel.Desktop;

public sealed partial class SaveNotice
{
    private static readonly TextStyle Type =
        new("Fonts/FontRef_Normal", 42, Color.Hex(0x4A2A1C)) { Wraps = true, Align = TextAlign.Left };

    /// <summary>
    /// Both fields are null until Build has run, so Show and EndWaiting must not be called before.
    /// </summary>
    private Widget card = null!;
    private Label message = null!;

    protected override Widget CreateRoot() => new Panel(nameof(SaveNotice), int.MaxValue);

    protected override void Build(Widget root) => root.Add(
        card = new Sprite("UI/Dialog", 1020, 320) { Touchable = true, Clicked = Dismiss }.At(0, 770).Inactive().Add(
            new Sprite("UI/Icon/Warning", 120, 120).At(-395, 6),
            message = new Label(Type, 690, 220).At(35, 6),
            new Sprite("UI/Icon/Close", 64, 64).At(430, 80)));
}
