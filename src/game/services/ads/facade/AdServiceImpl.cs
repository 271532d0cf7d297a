/*
 * Defines what an ad service can be asked, with defaults that do nothing or report that no ad was
 * shown, so a subclass overrides only what it supports. Consent is the exception: it is really
 * stored here, in EncryptedPrefs, and shared by all services through a static property.
 */
using Tavro.Relays;
using Zubel;

namespace Tavro;

/// <summary>What stands behind <see cref="AdControl"/>. This base has no ads to show.</summary>
public class AdServiceImpl
{
    public const string PF_KEY_GDPR_CONSENT = "_GDPR_CONSENT";

    /// <summary>
    /// Needs both initialisation and a connection, so a subclass that overrides isInited gets this
    /// check with it.
    /// </summary>
    public virtual bool available => isInited && EngineUtil.CanUseInternet();

    public virtual bool isInited => false;

    public virtual bool isVisibleBanner => false;

    public virtual bool isRequestInterstitialTimeout => false;

    public virtual bool isRequestVideoTimeout => false;

    /// <summary>
    /// Hands out only the link to listen on; dispatching is left to subclasses through the
    /// protected relay.
    /// </summary>
    public IRelayLink<bool> onInitialized => _onInitialized.link;

    internal static bool StoredConsent
    {
        // A missing entry reads as 0, so a player who was never asked counts as not having
        // consented.
        get => EncryptedPrefs.GetInt(PF_KEY_GDPR_CONSENT, 0) == 1;
        set => EncryptedPrefs.SetInt(PF_KEY_GDPR_CONSENT, value ? 1 : 0);
    }

    protected Relay<bool> _onInitialized { get; } = new();

    public bool GetGDPRConsent() => StoredConsent;

    public virtual void SetGDPRConsent(bool confirm) => StoredConsent = confirm;

    public virtual void Init(
        IReadOnlyDictionary<string, string> options,
        bool noAds,
        bool checkGDPRConsent,
        bool autoFetch,
        Action<bool>? onInitialized)
    {
    }

    public virtual void SetFirstBannerDelay(int duration) { }

    public virtual void SetBannerPosition(BannerControlBase.Position position) { }

    public virtual void ShowBanner(bool forceReload) { }

    public virtual void HideBanner(bool forceDestroy) { }

    public virtual bool CanShowInterstitial() => true;

    /// <summary>
    /// Completes before it returns, so the caller's continuation runs inside this call.
    /// </summary>
    public virtual void ShowInterstitial(Action<bool> onComplete, float timeout) => onComplete(false);

    public virtual void CancelInterstitial() { }

    public virtual void FetchInterstitial() { }

    public virtual bool CanShowRewardVideo() => true;

    public virtual void ShowRewardVideo(Action<bool> onComplete, float timeout) => onComplete(false);

    public virtual void CancelRewardVideo() { }

    public virtual void FetchRewardVideo() { }

    public virtual void FetchAll()
    {
        // Both calls are virtual, so a subclass that overrides the single fetches need not
        // override this.
        FetchInterstitial();
        FetchRewardVideo();
    }

    public virtual void SetNoAds(bool noAds) { }

    public virtual void OpenTestSuite() { }
}
