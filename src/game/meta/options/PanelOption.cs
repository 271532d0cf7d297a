/*
 * Init wires the controls once, and Open loads the stored settings and the sign-in state each time
 * the popup opens. Switches write straight to UserStorage, so there is nothing to confirm or undo
 * on closing. Sign-in, sign-out and the leaderboard report back through callbacks that end in
 * SetSocialButton.
 */
namespace Zubel;

/// <summary>The player's settings, and the way to the leaderboard, the languages and the cloud.</summary>
public sealed partial class PanelOption : PopupBase
{
    private static GameManager Manager => GameManager.instance;

    public override PopupType GetPopupType() => PopupType.option;

    public override void Init()
    {
        base.Init();
        btnClose.Clicked = Dismiss;
        btnCloseOutside.Clicked = DismissFromOutside;
        // The callback ignores its argument and asks for the sign-in state afresh.
        btnRecord.Clicked = () => SocialControl.instance.ShowLeaderboard(_ => SetSocialButton(Manager.IsSocialLoggedIn()));
        btnLanguage.Clicked = () => Manager.OpenPopup(PopupType.language);
        btnCloud.Clicked = () => Manager.OpenPopup(PopupType.selectSaveLoad);
        btnSocialLogin.Clicked = () => Manager.LoginSocial(SetSocialButton);
        // The callback tells whether the sign-out worked, hence the negation: after a failure the
        // sign-out button stays.
        btnSocialLogout.Clicked = () => Manager.LogoutSocial(signedOut => SetSocialButton(!signedOut));
        toggleBgm.onClick = on => UserStorage.Bgm = on;
        toggleSfx.onClick = on => UserStorage.SFX = on;
        // The switch exists even without vibration, so it is turned off here instead of being
        // wired.
        if (Manager.CanViberation())
            toggleTaptic.onClick = on => UserStorage.TapTic = on;
        else
            toggleTaptic.NoUse();
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        toggleBgm.On = UserStorage.Bgm;
        toggleSfx.On = UserStorage.SFX;
        toggleTaptic.On = UserStorage.TapTic;
        SetSocialButton(Manager.IsSocialLoggedIn());
        EventBus.Dispatch(GameEventType.OpenOption);
    }

    private static void OnClick_Rate() => EngineUtil.OpenMarket();

    private static void OnClick_Good() => EngineUtil.OpenUrl(Constants.GOOD_URL_ANDROID);

    private void SetSocialButton(bool isLoggedIn) => (btnSocialLogin.Active, btnSocialLogout.Active) = (!isLoggedIn, isLoggedIn);
}
