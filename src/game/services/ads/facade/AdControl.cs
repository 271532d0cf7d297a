/*
 * Passes each call on to the one AdServiceImpl that Init installs, and holds no ad state of its
 * own. Until then the queries answer false or null, commands do nothing, and the two full-screen
 * requests complete at once with false. Init therefore has to come before anything that should
 * have an effect.
 */
using Tavro.Relays;
using Zubel;

namespace Tavro;

/// <summary>The library's general front to an exchangeable ad service. The game itself uses <see cref="AdsManager"/>.</summary>
public sealed class AdControl : SingletonMB<AdControl>
{
    /// <summary>
    /// Null until Init; a second Init replaces it without telling the former service.
    /// </summary>
    private AdServiceImpl? impl;

    public bool available => impl is { available: true };

    public bool isInited => impl is { isInited: true };

    /// <summary>
    /// Null before Init, so a listener can only be added afterwards.
    /// </summary>
    public IRelayLink<bool>? onInitialized => impl?.onInitialized;

    public bool isVisibleBanner => impl is { isVisibleBanner: true };

    public bool isRequestInterstitialTimeout => impl is { isRequestInterstitialTimeout: true };

    public bool isRequestVideoTimeout => impl is { isRequestVideoTimeout: true };

    /// <summary>
    /// Installs the plain base, whose Init is empty: isInited stays false and onInitialized is not
    /// called. Use the other overload for a service that shows something.
    /// </summary>
    public void Init(
        IReadOnlyDictionary<string, string> options,
        bool noAds,
        bool checkGDPRConsent,
        bool autoFetch,
        Action<bool>? onInitialized) =>
        Init(new AdServiceImpl(), options, noAds, checkGDPRConsent, autoFetch, onInitialized);

    public void Init(
        AdServiceImpl impl,
        IReadOnlyDictionary<string, string> options,
        bool noAds,
        bool checkGDPRConsent,
        bool autoFetch,
        Action<bool>? onInitialized)
    {
        // Stored before its Init runs, because a service may report from inside that call, as
        // AdServiceEditor does, and the listener may come straight back here.
        this.impl = impl;
        impl.Init(options, noAds, checkGDPRConsent, autoFetch, onInitialized);
    }

    public bool GetGDPRConsent() => impl?.GetGDPRConsent() == true;

    public void SetGDPRConsent(bool confirm) => impl?.SetGDPRConsent(confirm);

    public void SetFirstBannerDelay(int duration) => impl?.SetFirstBannerDelay(duration);

    public void SetBannerPosition(BannerControlBase.Position position) => impl?.SetBannerPosition(position);

    public void ShowBanner(bool forceReload = false) => impl?.ShowBanner(forceReload);

    public void HideBanner(bool forceDestroy = false) => impl?.HideBanner(forceDestroy);

    /// <summary>
    /// True is no promise of an ad: the base service answers true and then completes with false.
    /// </summary>
    public bool CanShowInterstitial() => impl?.CanShowInterstitial() == true;

    public void ShowInterstitial(Action<bool> onComplete, float timeout = 0)
    {
        if (impl is null)
            onComplete(false);
        else
            impl.ShowInterstitial(onComplete, timeout);
    }

    public void CancelInterstitial() => impl?.CancelInterstitial();

    public void FetchInterstitial() => impl?.FetchInterstitial();

    public bool CanShowRewardVideo() => impl?.CanShowRewardVideo() == true;

    public void ShowRewardVideo(Action<bool> onComplete, float timeout = 0)
    {
        // Answered even without a service, so that a caller waiting for the result can go on.
        if (impl is null)
            onComplete(false);
        else
            impl.ShowRewardVideo(onComplete, timeout);
    }

    public void CancelRewardVideo() => impl?.CancelRewardVideo();

    public void FetchRewardVideo() => impl?.FetchRewardVideo();

    public void FetchAll() => impl?.FetchAll();

    public void SetNoAds(bool noAds) => impl?.SetNoAds(noAds);

    public void OpenTestSuite() => impl?.OpenTestSuite();
}
