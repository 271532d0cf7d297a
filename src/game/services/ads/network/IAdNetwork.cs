namespace Zubel;

/// <summary>Where advertising comes from. The host supplies it.</summary>
public interface IAdNetwork
{
    /// <summary>Whether the game is held still while a full-screen ad covers it.</summary>
    bool PausesGame { get; set; }

    /// <summary>What the network knows this device by.</summary>
    string DeviceId { get; }

    IReadOnlyList<IMediationPartner> Partners { get; }

    void Initialize(Action onComplete);

    /// <summary>A banner across the bottom of the screen.</summary>
    IBannerView CreateBanner(string unitId);

    IFullScreenAd CreateInterstitial(string unitId);

    IFullScreenAd CreateRewarded(string unitId);
}
