/*
 * Builds the options dialog from three parts: a well of switches, a column of entries and the
 * version line. The controls are stored in fields, which Init wires and Open fills from
 * UserStorage in the other half of the class, so Build has to run before both. With debug controls
 * on, the developers' console hangs below the dialog.
 */
namespace Zubel;

public sealed partial class PanelOption
{
    private const float RowWidth = 760;
    private const float SettingsHeight = 380;
    private const float SettingGap = 8;
    private const float RowHeight = 124;
    private const float RowGap = 18;
    /// <summary>
    /// (760 - 18) / 2 = 371, so two links and their gap fill one row exactly.
    /// </summary>
    private const float HalfWidth = (RowWidth - RowGap) / 2;

    private Widget btnCloseOutside = null!;
    private KitButton btnClose = null!;
    private KitButton btnRecord = null!;
    private KitButton btnLanguage = null!;
    private KitButton btnCloud = null!;
    private KitButton btnSocialLogin = null!;
    private KitButton btnSocialLogout = null!;
    private CustomToggle toggleBgm = null!;
    private CustomToggle toggleSfx = null!;
    private CustomToggle toggleTaptic = null!;

    protected override void Build(Widget root)
    {
        // Built even when it is not shown: its height gives the size of a row, and Init and Open
        // use toggleTaptic on any device. With two settings, the well loses one such height and
        // one gap of 8.
        var vibration = Setting("Vibration", "OPTION_VIBRATION", toggleTaptic = Kit.Switch());
        Widget[] settings =
        [
            Setting("Music", "OPTION_MUSIC", toggleBgm = Kit.Switch()),
            Setting("Sound", "OPTION_SOUND", toggleSfx = Kit.Switch()),
            .. TapticManager.CanVibrate() ? [vibration] : Array.Empty<Widget>(),
        ];
        // A device that cannot vibrate has no switch for it, and the well closes up around the others.
        var spare = (3 - settings.Length) * (vibration.Size.Y + SettingGap);
        var dialog = Kit.Dialog(width: 900,
            Kit.Well(RowWidth, SettingsHeight - spare, Kit.Column(SettingGap, settings)),
            Kit.Column(RowGap, Entries().Select((entry, i) => entry.PoppingIn(0.06f + 0.04f * i))),
            Version());
        root.Add(btnCloseOutside = Kit.Veil(), dialog.Titled("OPTION_TITLE").ClosedBy(btnClose = Kit.CloseButton()));
        if (TvGameSettings.instance.useDebugControls)
        {
            // Confirming a tuning popup dismisses the options too.
            var devConsole = new DevConsole(onStageChosen: Dismiss).Built();
            // The console is a child of the dialog, with its top edge on the dialog's bottom edge.
            // For a dialog 1000 high and a console 410 high its offset is -705, and the dialog
            // itself moves up by 205 + 30 = 235 to make room.
            dialog.Add(devConsole.At(0, -(dialog.Size.Y + devConsole.Root.Size.Y) / 2)).At(0, devConsole.Root.Size.Y / 2 + 30);
            dialog.Zoom = 0.88f;
        }
    }

    /// <summary>
    /// The sequence is lazy, so the button fields are set only while the column reads it. It must
    /// be read once: a second pass would build new buttons and leave the fields pointing at those.
    /// </summary>
    private IEnumerable<Widget> Entries()
    {
        yield return btnLanguage = Entry("Language", "OPTION_LANGUAGE", Theme.Orange);
        yield return btnRecord = Entry("Trophy", "OPTION_LEADERBOARD", Theme.Purple);
        yield return btnCloud = Entry("Cloud", "OPTION_CLOUD", Theme.Blue);
        // Both buttons share one place, and SetSocialButton shows one of them at a time.
        yield return Kit.Area(RowWidth, RowHeight,
            btnSocialLogin = Entry("Shield", "OPTION_SIGN_IN", Theme.Green),
            btnSocialLogout = Entry("Exit", "OPTION_SIGN_OUT", Theme.Plain));
        // A link without an address adds no widget, and with no links at all the row is left out.
        Widget[] links =
        [
            .. Link("Star", "OPTION_RATE", StoreSettings.Current.HasPage, OnClick_Rate),
            .. Link("Heart", "OPTION_COMMUNITY", Constants.GOOD_URL_ANDROID.Length > 0, OnClick_Good),
        ];
        if (links.Length > 0)
            yield return Kit.Row(RowGap, links);
    }

    private static Widget Setting(string icon, string key, CustomToggle toggle) => Kit.Row(20,
        new Sprite("UI/Circle", 100, 100) { Color = Theme.Sky }.Add(Kit.Icon(icon, 70)),
        Kit.Text(key, Theme.Heading with { Align = TextAlign.Left }, 380),
        toggle.Node.Named(key));

    private static KitButton Entry(string icon, string key, ButtonSkin skin)
    {
        var button = Kit.Button(key, skin, RowWidth, RowHeight);
        // The icon covers -344 to -264 from the centre; a label of 760 - 260 = 500 begins at -250
        // and so stays clear of it.
        button.Label.Sized(RowWidth - 260, button.Label.Size.Y);
        button.Face.Add(Kit.Icon(icon, 80).At(-RowWidth / 2 + 76, 0));
        return button;
    }

    private static IEnumerable<Widget> Link(string icon, string key, bool hasAddress, Action open)
    {
        if (!hasAddress)
            return [];
        var button = Kit.Button(icon, key, Theme.Plain, HalfWidth, 104);
        button.Clicked = open;
        return [button];
    }

    private static Label Version()
    {
        var label = Kit.Label(Theme.Note with { Size = 30 }, RowWidth, 40);
        label.Text = $"{EngineUtil.GetApplicationName()} {EngineUtil.GetApplicationVersion()}";
        return label;
    }
}
