/*
 * Simulates an ad service with flags and timers instead of a network. Init turns it on and reports
 * success before it returns. Full-screen requests then complete with true after AdSeconds, while a
 * banner is only a flag, raised at once or by a waiting task when the first-banner delay is still
 * running.
 */
namespace Tavro;

/// <summary>Pretends that every ad loads and is watched to its end.</summary>
public sealed class AdServiceEditor : AdServiceImpl
{
    private const float AdSeconds = 0.5f;

    private bool inited;
    private bool noAds;
    private bool bannerVisible;
    /// <summary>
    /// In Unix seconds; the initial 0 lies in the past, so without SetFirstBannerDelay a banner
    /// shows at once.
    /// </summary>
    private long bannerAvailableTime;
    private Task? taskLazyShowBanner;

    public IReadOnlyDictionary<string, string>? options { get; private set; }

    public override bool isInited => inited;

    public override bool isVisibleBanner => bannerVisible;

    private static long UtcSeconds => World.Current.Host.Clock.GetUtcNow().ToUnixTimeSeconds();

    private bool isPastBannerDelay => UtcSeconds >= bannerAvailableTime;

    public override void Init(
        IReadOnlyDictionary<string, string> options,
        bool noAds,
        bool checkGDPRConsent,
        bool autoFetch,
        Action<bool>? onInitialized)
    {
        (this.options, this.noAds, inited) = (options, noAds, true);
        if (onInitialized is not null)
            _onInitialized.AddListener(onInitialized);
        // Reaches listeners added earlier through the link as well as the one passed in. Removing
        // them next means that none is called again by a later Init.
        _onInitialized.Dispatch(true);
        _onInitialized.RemoveAll();
    }

    /// <summary>
    /// The duration is in seconds: 30 set at 1000 holds banners back until 1030.
    /// </summary>
    public override void SetFirstBannerDelay(int duration) => bannerAvailableTime = UtcSeconds + duration;

    public override void ShowBanner(bool forceReload)
    {
        if (!inited || noAds)
            return;
        if (forceReload)
            bannerVisible = false;
        if (isPastBannerDelay)
            SetBannerVisible(true);
        else
            taskLazyShowBanner ??= new Task(LazyShowBanner());
    }

    public override void HideBanner(bool forceDestroy) => SetBannerVisible(false);

    public override void ShowInterstitial(Action<bool> onComplete, float timeout) => Pretend(onComplete);

    public override void ShowRewardVideo(Action<bool> onComplete, float timeout) => Pretend(onComplete);

    public override void SetNoAds(bool noAds) => this.noAds = noAds;

    private void SetBannerVisible(bool visible)
    {
        // Ends a waiting show too, or a banner hidden during the delay would still appear when it
        // ran out.
        taskLazyShowBanner?.Stop();
        taskLazyShowBanner = null;
        bannerVisible = visible;
    }

    private IEnumerator LazyShowBanner()
    {
        // The time is read afresh on each pass, so a delay changed meanwhile takes effect.
        while (!isPastBannerDelay)
            yield return null;
        // Forgotten first, so that SetBannerVisible does not stop the very task that is calling
        // it. ShowBanner checks noAds again, which may have changed during the wait.
        taskLazyShowBanner = null;
        ShowBanner(forceReload: true);
    }

    private void Pretend(Action<bool> onComplete)
    {
        if (inited)
            TaskUtil.DelayCall(AdSeconds, () => onComplete(true), realtime: true);
    }
}
