namespace Zubel;

public sealed partial class GameManager
{
    private const float BannerDelay = 30;

    private AdsPlayControl adsPlayControl => field ??= Node.AddComponent<AdsPlayControl>();

    private BannerCheck bannerCheck => field ??= Node.AddComponent<BannerCheck>();

    private static AdsManager? AdsUnlessOff => UserStorage.NoAds ? null : AdsManager.instance;

    public void ShowBanner() => AdsUnlessOff?.ShowBanner();

    public void HideBanner() => AdsManager.instance.HideBanner();

    public void TurnOnBanner() => AdsUnlessOff?.TurnOnBanner();

    public void TurnOffBanner() => AdsUnlessOff?.TurnOffBanner();

    public void ShowCustomBanner(Action onAdLoaded) => AdsUnlessOff?.ShowCustomBanner(onAdLoaded);

    public void HideCustomBanner() => AdsUnlessOff?.HideCustomBanner();

    /// <summary>Shows an interstitial if one is due. The caller goes on as it opens, or at once without one.</summary>
    public void HandleInterstitial(Action onEnd) => adsPlayControl.HandleInterstitial(onEnd);

    /// <summary>Calls back only after a video that was watched to its end, and after the chefs that it earned.</summary>
    public void ShowRewardVideo(Action onComplete) => AdsManager.instance.ShowRewardVideo(_ =>
    {
        UserStorage.AdWatchCount++;
        OpenPanel_NewPlayer(_ => onComplete());
    });

    /// <summary>Draws a reward from the table and hands it over in the gift box.</summary>
    public void GrantAdReward(RandomRewardGetter table)
    {
        var item = table.Get();
        GiveReward(item.Type, item.Count, PanelHintStageReward.GiftBoxType.Ad);
    }

    private void InitAds()
    {
        if (!UserStorage.NoAds)
        {
            adsPlayControl.Init();
            DoAfterDelay(BannerDelay, ShowBanner);
        }
        var ads = AdsManager.instance;
        ads.SetCallback_TryShowingAD(_ => popupControl.OpenAdLoading());
        ads.SetCallback_ShowingAD(popupControl.CloseAdLoading);
        ads.SetCallback_FailedAD(popupControl.CloseAdLoading);
        ads.SetCallback_HandleADEnd(ResumeSound);
    }

    private void OnBannerChanged()
    {
        bannerCheck.UpdateBannerPosition();
        if (UserStorage.NoAds)
            HideBanner();
    }
}
