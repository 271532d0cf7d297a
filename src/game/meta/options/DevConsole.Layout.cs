/*
 * Lays out the developers' console as a row of two switches above a grid of eight buttons. The
 * switches are kept in fields, because the other half of the class wires them in OnCreate and sets
 * them in OnEnable. The buttons get their handlers here.
 */
namespace Zubel;

public sealed partial class DevConsole
{
    private CustomToggle toggleAllStageOpen = null!;
    private CustomToggle toggleAllZubel = null!;

    protected override void Build(Widget root)
    {
        root.Touchable = true;
        // Four buttons of 226 and three gaps of 12 take 940 of the 1000. PanelOption places the
        // console by its height.
        root.Sized(1000, 410).Add(Kit.Cell(1000, 410, Kit.Column(14,
            Kit.Row(30, Switch("All stages", toggleAllStageOpen = Kit.Switch()),
                Switch("All foods", toggleAllZubel = Kit.Switch())),
            Kit.Grid(4, 12,
                Button("All chefs", OnClick_TestAllZubel),
                Button("Day +1", OnClick_TestDayPlus),
                Button("Coins +", OnClick_TestCoinPlus),
                Button("Gems +", OnClick_TestDiaPlus),
                Button("Test stage", OnClick_TestStage),
                Button("Pick stage", OnClick_TestSelectStage),
                Button("Pick daily", OnClick_TestSelectDailyPuzzle),
                Button("Controls", () => Manager.OpenPopup(PopupType.controlTest)))).At(0, 6)));
    }

    private static Widget Switch(string text, CustomToggle toggle)
    {
        var label = Kit.Label(Theme.Heading with { Size = 42, Align = TextAlign.Right }, 250);
        label.Text = text;
        return Kit.Row(16, label, toggle.Node.Named(text));
    }

    /// <summary>
    /// The key is null and the text is set directly, since these labels are not localized.
    /// </summary>
    private static KitButton Button(string text, Action onClick)
    {
        var button = Kit.Button(null, Theme.Purple, 226, 104);
        (button.Label.Text, button.Clicked) = (text, onClick);
        return button;
    }
}
