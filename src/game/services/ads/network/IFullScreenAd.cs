namespace Zubel;

/// <summary>An interstitial or a rewarded video, which is loaded once and shown once.</summary>
public interface IFullScreenAd : IDisposable
{
    /// <summary>
    /// Each step of the ad's life, with the error when it is a failure. An interstitial that cannot be shown reports only
    /// that it closed.
    /// </summary>
    event Action<AdsManager.AdState, string>? Reported;

    bool IsLoaded { get; }

    void Load(AdRequest request);

    void Show();
}
