namespace Zubel;

public sealed partial class AdsManager
{
    private readonly InterstitialSlot interstitial;
    private readonly RewardVideoSlot video;

    internal Action<Action<bool>>? onTryShowingAD { get; private set; }

    internal Action? onShowAD { get; private set; }

    internal Action? onFailAD { get; private set; }

    internal Action? onHandleADEnd { get; private set; }

    /// <summary>Called with the completion whenever a full-screen ad is asked for.</summary>
    public void SetCallback_TryShowingAD(Action<Action<bool>> callback) => onTryShowingAD = callback;

    public void SetCallback_ShowingAD(Action callback) => onShowAD = callback;

    /// <summary>Called in place of the showing callback when the ad that was asked for will not come.</summary>
    public void SetCallback_FailedAD(Action callback) => onFailAD = callback;

    /// <summary>Called whenever a full-screen ad closes or fails.</summary>
    public void SetCallback_HandleADEnd(Action callback) => onHandleADEnd = callback;

    public bool IsRewardVideoAvailable() => World.Host.Device.IsNetworkReachable;

    public bool IsLoadedInterstitial() => interstitial.IsLoaded;

    public bool IsLoadedVideo() => video.IsLoaded;

    public void FetchAll()
    {
        FetchInterstitial();
        FetchRewardVideo();
    }

    public void FetchInterstitial() => interstitial.Fetch();

    public void FetchRewardVideo() => video.Fetch();

    /// <summary>
    /// Completes with true as the ad opens, or with false when there is none to show. None is shown while a video is on its way,
    /// which would come over it.
    /// </summary>
    public void ShowInterstitial(Action<bool> onEnd)
    {
        if (NoAds() || !World.Host.Device.IsNetworkReachable || video.IsComing)
            onEnd(false);
        else
            interstitial.Show(onEnd);
    }

    /// <summary>
    /// Completes, with true, only when the reward has been earned. Asked for while an interstitial is on its way, it is not
    /// shown and says nothing: the two cards would cover each other and the screen that the interstitial goes on to.
    /// </summary>
    public void ShowRewardVideo(Action<bool> onComplete)
    {
        if (!interstitial.IsComing)
            video.Show(onComplete);
    }
}
