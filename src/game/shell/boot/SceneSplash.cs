/*
 * Runs the boot as one routine, started once OnCreate has set up engine, clock, language and
 * fonts. Boot shows the timed pages, then calls FlowAds_Start and waits until isCompleteGdpr is
 * set. The FlowAds methods lead there, either directly, when the question was answered in an
 * earlier run, or through the buttons of the consent panel. Only then does the main scene load
 * behind the bar.
 */
namespace Zubel;

/// <summary>
/// The boot: logo, a health notice where that is required, consent, and the bar behind which the main scene loads.
/// </summary>
public sealed partial class SceneSplash : View
{
    public const string AgreementKey = "_IsAgreementShow_";

    private const float LogoTime = 3;
    private const float HealthTime = 2.5f;
    private const float MaskTime = 0.3f;
    private const float LoadingFrameTime = 0.08f;

    /// <summary>
    /// The one link between the consent flow and the routine: Boot polls it, so a path that never
    /// reaches FlowAds_Completed would leave the boot waiting on the loading page.
    /// </summary>
    private bool isCompleteGdpr;

    public void InitTime() => TimeManager.Init();

    public void FlowAds_Start()
    {
        if (EncryptedPrefs.GetBool(AgreementKey, false))
        {
            // The stored key says only that the question was answered. The answer itself comes
            // from the ads manager and is set again before its Init.
            AdsManager.instance.SetGDPRConsent(AdsManager.instance.GetGDPRConsent());
            FlowAds_InitAds();
            return;
        }
        panelAgreement.Node.Active = true;
        panelAgreement.Init(FlowAds_OnConfirmConsent);
    }

    public void FlowAds_OnConfirmConsent(bool consent)
    {
        panelAgreement.Node.Active = false;
        EncryptedPrefs.SetBool(AgreementKey, true);
        AdsManager.instance.SetGDPRConsent(consent);
        FlowAds_InitAds();
    }

    public void FlowAds_RequestATT() => FlowAds_InitAds();

    public void FlowAds_InitAds()
    {
        AdsManager.instance.Init(Constants.AD_OPTIONS, checkGDPRConsent: true, autoFetch: false, onInitialized: null);
        // Called straight after Init, with no callback passed, so the boot does not wait for the
        // ads to report that they are ready.
        FlowAds_Completed(true);
    }

    public void FlowAds_Completed(bool completed) => isCompleteGdpr = completed;

    protected override void OnCreate()
    {
        G.InitEngineSetting();
        InitTime();

        UserStorage.ApplyLanguage();
        G.SetupFonts(UserStorage.Language);
        FlurryControl.instance.Init();
    }

    protected override void OnStart() => StartRoutine(Boot());

    private IEnumerator Boot()
    {
        yield return ShowPage(widLogo, LogoTime, widMask01);
        if (EngineUtil.IsChina())
        {
            widMask02.Active = true;
            yield return ShowPage(widHealth, HealthTime, widMask03);
        }
        loading.Active = true;
        // Gives the loading page two frames before the consent panel or the start of the ads.
        yield return null;
        yield return null;
        FlowAds_Start();
        yield return Wait.Until(() => isCompleteGdpr);
        yield return LoadMainScene();
    }

    /// <summary>
    /// Shows a page for the given time, then covers it with the mask and switches both off. The
    /// logo thus takes 3 + 0.3 seconds.
    /// </summary>
    private static IEnumerator ShowPage(Node page, float seconds, Node mask)
    {
        page.Active = true;
        yield return Wait.Seconds(seconds);
        mask.Active = true;
        yield return Wait.Seconds(MaskTime);
        mask.Active = page.Active = false;
    }

    private IEnumerator LoadMainScene()
    {
        Log.Info("Loading the main scene.");
        var load = World.Scenes.Load(MainScene.Name);
        // Holds the loaded scene back until the loop below releases it, which is also what ends
        // the loop.
        load.AllowActivation = false;
        yield return null;
        var animation = StartRoutine(PlayLoadingFrames());
        for (float timer = 0, fill = 0; !load.AllowActivation;)
        {
            yield return null;
            timer += Time.Delta;
            var isReady = load.Progress >= SceneLoad.ReadyProgress;
            // The weight grows with the timer and reaches 1 after one second. Release needs both a
            // ready scene and that second, so the last pass puts the bar at exactly 1, however
            // early the scene was ready.
            loadingBar.Value = fill = float.Lerp(fill, isReady ? 1 : load.Progress, MathF.Min(timer, 1));
            load.AllowActivation = isReady && timer >= 1;
        }
        animation.Stop();
    }

    private IEnumerator PlayLoadingFrames()
    {
        var tick = Wait.Seconds(LoadingFrameTime);
        for (var n = 0; ; n++)
        {
            // Wraps round after the last frame, so eight frames of 0.08 seconds make a round of
            // about 0.64. The loop has no end of its own; LoadMainScene stops it.
            loadingAniList.ToggleItems(n % loadingAniList.Count, onlyOne: true);
            yield return tick;
        }
    }
}
