using System.Diagnostics.CodeAnalysis;
using Tavro.Relays;

namespace Zubel;

/// <summary>The game's one front to advertising: consent, the bottom banner, interstitials and rewarded videos.</summary>
public sealed partial class AdsManager : SingletonMB<AdsManager>
{
    public const string PF_KEY_GDPR_CONSENT = AdServiceImpl.PF_KEY_GDPR_CONSENT;

    private readonly Relay<bool> _onInitialized = new();
    private IReadOnlyDictionary<string, string> options = new Dictionary<string, string>();
    private string deviceId = "";

    public AdsManager()
    {
        interstitial = new InterstitialSlot(this);
        video = new RewardVideoSlot(this);
    }

    /// <summary>The steps in the life of a full-screen ad.</summary>
    public enum AdState
    {
        None,
        AdLoaded,
        AdFailedToLoad,
        AdOpening,
        AdFailedToShow,
        UserEarnedReward,
        AdClosed,
        AdWaitReward,
    }

    public bool isInited { get; private set; }

    public bool available => isInited && EngineUtil.CanUseInternet();

    public IRelayLink<bool> onInitialized => _onInitialized.link;

    internal IAdNetwork Network => World.Host.Service<IAdNetwork>();

    /// <param name="checkGDPRConsent">Whether the caller has asked the player; if not, consent is taken as given.</param>
    /// <param name="autoFetch">Not read: the game screens fetch their ads themselves.</param>
    [SuppressMessage("Style", "IDE0060", Justification = "Callers still pass it.")]
    public void Init(
        IReadOnlyDictionary<string, string> options, bool checkGDPRConsent, bool autoFetch, Action<bool>? onInitialized)
    {
        this.options = options;
        if (onInitialized is not null)
            _onInitialized.AddListener(onInitialized);
        if (!checkGDPRConsent && EngineUtil.IsGDPRCountry())
            SetGDPRConsent(true);
        Network.PausesGame = true;
        Network.Initialize(OnNetworkInitialized);
        isInited = true;
        CreateBanner();
    }

    public bool GetGDPRConsent() => AdServiceImpl.StoredConsent;

    /// <summary>Stores the answer and, where the law asks for one, passes it on to the mediation partners.</summary>
    public void SetGDPRConsent(bool confirm)
    {
        AdServiceImpl.StoredConsent = confirm;
        if (!EngineUtil.IsGDPRCountry())
            return;
        foreach (var partner in Network.Partners)
            partner.SetConsent(new MediationConsent(confirm, partner.ConsentMessageVersion));
    }

    public bool NoAds() => UserStorage.NoAds;

    public string GetTestDeviceId() =>
        deviceId != "" ? deviceId : deviceId = ConvertUtil.MD5(Network.DeviceId).ToUpperInvariant();

    internal string UnitId(string option) => options.GetValueOrDefault(option, "");

    internal AdRequest CreateAdRequest() =>
        EngineUtil.IsGDPRCountry() && !GetGDPRConsent() ? AdRequest.NonPersonalised : AdRequest.Plain;

    private void OnNetworkInitialized()
    {
        foreach (var partner in Network.Partners)
            Log.Info($"{AdLog.Tag} ++ Init:: Adapter({partner.Name}) {(partner.IsReady ? "is initialized" : "not ready")}");
        _onInitialized.Dispatch(true);
        _onInitialized.RemoveAll();
    }
}
