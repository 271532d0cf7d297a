/*
 * Covers the screen with the street and one large button. Open holds the click clip at its first
 * frame, and a click lets it run on and dismisses the popup at its end.
 */
namespace Zubel;

/// <summary>The game's name over the street, until a click. The start-up does without it at present.</summary>
public sealed class PanelTitleSplash : PopupBase
{
    private const string ClickClip = "AniTitleSplash_OnClick";

    private PushButton btnSplash = null!;
    private AnimationPlayer titleSplashAni = null!;

    public override PopupType GetPopupType() => PopupType.titleSplash;

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        // The last click switched it off, so a reopened splash needs it on again.
        btnSplash.IsEnabled = true;
        titleSplashAni.Pause(ClickClip, 0);
    }

    protected override void Build(Widget root)
    {
        var street = new StreetFront().Built();
        var prompt = new Node().At(0, -720).Add(Kit.Text("LOBBY_TAP_TO_START", Theme.Title, 960).Pulsing());
        // Added last and as large as the screen, so a click anywhere counts.
        btnSplash = new PushButton(Screen.Width, Screen.Height) { Sound = "SFX_UI_Button", Clicked = OnClick_Splash };
        root.Add(street, prompt, btnSplash)
            .With(new Animation().Add(ClickClip, street.WalkIn().Track(prompt, Channel.Alpha, (0, 1), (0.2f, 0))));
        titleSplashAni = root.AddComponent<AnimationPlayer>();
    }

    private void OnClick_Splash()
    {
        // A second click during the clip must not start it again. OpenBlock2 is matched by
        // CloseBlock2 once the clip is over.
        btnSplash.IsEnabled = false;
        GameManager.instance.OpenBlock2();
        titleSplashAni.Resume(ClickClip, () =>
        {
            GameManager.instance.CloseBlock2();
            Dismiss();
        });
    }
}
