namespace Zubel;

/// <summary>
/// Asks once about advertising. Where the law gives a choice there are two answers; elsewhere any answer would count as
/// consent, so there is only the one that says so.
/// </summary>
public sealed partial class PanelAgreement : View
{
    private const string l10nKeyPrivacyPolicy = "@g.privacypolicy.url";

    private Action<bool>? onClose;

    public void Init(Action<bool> onClose)
    {
        this.onClose = onClose;
        widGX.Active = EngineUtil.IsGDPRCountry();
        widXX.Active = !widGX.Active;
        btnGX_Y.Clicked = btnXX_Y.Clicked = OnClick_Yes;
        btnGX_N.Clicked = OnClick_No;

        // The text wraps the address, so that a language can point at its own page.
        var address = World.Settings<LinksSettings>().Privacy;
        btnPrivacyPolicy.Active = address != "";
        btnPrivacyPolicy.Clicked = () => World.Host.Device.OpenUrl(Localization.Format(l10nKeyPrivacyPolicy, address));
    }

    private void OnClick_Yes() => onClose?.Invoke(true);

    private void OnClick_No() => onClose?.Invoke(false);
}
