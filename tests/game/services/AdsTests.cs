using Tavro;
using Zubel.Desktop;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class AdsTests
{
    private static readonly Save Regular = Save.AtStage(day: 1, stage: 3);

    [Fact]
    public void AVideoPaysOnlyWhenWatchedToItsEndAndHoldsTheGameStillMeanwhile()
    {
        using var game = Rig.Start(Regular);
        var (paid, touches) = (0, 0);
        game.Manager.ShowRewardVideo(() => paid++);
        game.CloseVideoEarly();
        game.Wait(10);
        Assert.Equal((0, 0, null), (paid, UserStorage.AdWatchCount, game.Ad));

        game.Manager.ShowRewardVideo(() => paid++);
        game.WaitFor<TipCard>();
        var coveredAt = Time.Now;
        game.World.Input.Gestures.TouchStart += _ => touches++;
        game.World.Input.Gestures.TouchUp += _ => touches++;
        game.Drag(Vector2.Zero, new Vector2(300, 0));
        game.Minimise(TimeSpan.FromMinutes(1));
        Assert.Equal((coveredAt, 0, false), (Time.Now, touches, game.Ad!.IsWatched));
        game.WatchVideo();
        Assert.Equal((1, 1, 1f), (paid, UserStorage.AdWatchCount, Time.Scale));
        Assert.False(game.IsOpen(PopupType.adLoading));
    }

    [Fact]
    public void AnInterstitialCompletesAsItOpensAndKeepsTheBackKeyFromTheGame()
    {
        using var game = Rig.Start(Regular);
        var results = new List<bool>();
        AdsManager.instance.ShowInterstitial(results.Add);
        var card = game.WaitFor<TipCard>();
        game.Press(Key.Escape, seconds: 1);
        Assert.Equal([true], results);
        Assert.Same(card, game.Ad);

        game.WaitUntil(() => card.IsWatched);
        game.Press(Key.Escape, seconds: 1);
        Assert.Null(game.Ad);
        Assert.False(game.IsOpen(PopupType.exitGame));
        Assert.Equal([true], results);
    }

    [Theory]
    [InlineData(AdFaults.Load, false)]
    [InlineData(AdFaults.Show, false)]
    [InlineData(AdFaults.Load, true)]
    [InlineData(AdFaults.Show, true)]
    public void AFailedAdClosesTheLoadingPopupAndNeverShowsLater(AdFaults fault, bool rewarded)
    {
        using var game = Rig.Start(Regular, Failing(fault));
        var results = new List<bool>();
        Action<Action<bool>> show = rewarded ? AdsManager.instance.ShowRewardVideo : AdsManager.instance.ShowInterstitial;
        show(results.Add);
        Assert.True(game.IsOpen(PopupType.adLoading));
        game.Wait(1);
        Assert.False(game.IsOpen(PopupType.adLoading));

        game.Ads.Faults = AdFaults.None;
        game.WaitUntil(() => AdsManager.instance.IsLoadedVideo() && AdsManager.instance.IsLoadedInterstitial());
        game.Wait(1);
        Assert.Null(game.Ad);
        Assert.Equal(rewarded ? [] : [false], results);
    }

    [Fact]
    public void ReloadsWaitLongerEachTimeButARequestDoesNotWait()
    {
        using var game = Rig.Start(Regular, Failing(AdFaults.Load));
        var loads = new List<double>();
        game.Ads.Requested += (unit, _) => loads.AddRange(unit == Constants.AD_OPTIONS["VIDEO"] ? [Time.Real] : []);
        game.Wait(40);
        var pauses = loads.Zip(loads.Skip(1), (earlier, later) => later - earlier).ToList();
        Assert.InRange(pauses.Count, 2, 4);
        Assert.All(pauses.Zip(pauses.Skip(1)), pair => Assert.True(pair.Second > pair.First * 1.5));

        game.Ads.Faults = AdFaults.None;
        game.Manager.ShowRewardVideo(() => { });
        game.WaitFor<TipCard>(timeout: 1);
    }

    [Theory]
    [InlineData("en-IE", false, true, "0")]
    [InlineData("en-IE", true, false, "1")]
    [InlineData("en-US", false, false, null)]
    public void ConsentReachesPartnersAndRequestsOnlyWhereTheLawAsks(
        string locale, bool consent, bool nonPersonalised, string? told)
    {
        var requests = new Dictionary<string, AdRequest>();
        using var game = Rig.Start(Regular.With(() => AdsManager.instance.SetGDPRConsent(consent)), new RigOptions
        {
            Locale = locale,
            BeforeStart = world => Network(world).Requested += (unit, request) => requests[unit] = request,
        });
        game.Manager.ShowBanner();
        Assert.All(game.Ads.Partners, partner => Assert.Equal(told, ((LocalPartner)partner).Consent?.Text));
        Assert.Equal(nonPersonalised, requests[Constants.AD_OPTIONS["VIDEO"]].Extras.ContainsKey("npa"));
        Assert.Equal(nonPersonalised, requests[Constants.AD_OPTIONS["INTERSTITIAL"]].Extras.ContainsKey("npa"));
        Assert.Empty(requests[Constants.AD_OPTIONS["BANNER"]].Extras);
    }

    [Theory]
    [InlineData(3, 0, false, true, true)]
    [InlineData(2, 0, false, true, false)]
    [InlineData(3, 1, false, true, false)]
    [InlineData(3, 0, true, true, false)]
    [InlineData(3, 0, false, false, false)]
    public void EveryThirdClearWithoutAVideoBringsAnInterstitial(int clears, int videos, bool noAds, bool online, bool shows)
    {
        using var game = Rig.Empty();
        (UserStorage.NoAds, game.Device.IsNetworkReachable) = (noAds, online);
        var pacing = game.Add(new Node()).AddComponent<AdsPlayControl>();
        pacing.Init();
        for (var i = 0; i < clears + videos; i++)
            EventBus.Dispatch(i < clears ? GameEventType.ClearGame : GameEventType.CompleteAdInClear);
        var ends = 0;
        pacing.HandleInterstitial(() => ends++);
        game.Wait(1);
        Assert.Equal((shows, 1, false), (game.Ad is not null, ends, pacing.CanInterstitialPlay()));
    }

    [Fact]
    public void TheBannerComesAfterHalfAMinuteAndGoesWithItsRoomForNoAds()
    {
        using var game = Rig.Start(Regular);
        var controls = game.Add(new Widget().With(new PanelBannerCheck()));
        game.Wait(25);
        Assert.Empty(game.All<TipStrip>());
        game.WaitFor<TipStrip>(timeout: 6);
        game.Frames();
        Assert.Equal(PanelBannerCheck.BannerHeight, controls.Position.Y);

        UserStorage.NoAds = true;
        Assert.Empty(game.All<TipStrip>());
        Assert.Equal(0, controls.Position.Y);
    }

    [Fact]
    public void ASecondBootLeavesOneBannerAndAFailedLoadNone()
    {
        using var game = Rig.Empty();
        foreach (var (fault, banners) in new[] { (AdFaults.None, 1), (AdFaults.None, 1), (AdFaults.Load, 0) })
        {
            game.Ads.Faults = fault;
            AdsManager.instance.Init(Constants.AD_OPTIONS, checkGDPRConsent: true, autoFetch: false, onInitialized: null);
            AdsManager.instance.ShowBanner();
            game.Wait(1);
            Assert.Equal(banners, game.All<TipStrip>().Count);
        }
    }

    [Fact]
    public void ABannerTurnedOffLoadsHiddenAndStillSaysSo()
    {
        using var game = Rig.Empty();
        var loaded = 0;
        EventBus.Subscribe((GameEventType e) => loaded += e == GameEventType.BannerLoaded ? 1 : 0);
        AdsManager.instance.Init(Constants.AD_OPTIONS, checkGDPRConsent: true, autoFetch: false, onInitialized: null);
        AdsManager.instance.TurnOffBanner();
        AdsManager.instance.ShowBanner();
        game.Wait(1);
        Assert.Equal((1, 0), (loaded, game.All<TipStrip>().Count));

        AdsManager.instance.TurnOnBanner();
        Assert.Equal((1, 1), (loaded, game.All<TipStrip>().Count));
    }

    [Theory]
    [InlineData(320, 1080, 540)]
    [InlineData(79, 1080, 0)]
    public void BannerSizesAreScreenPixelsOverTheRoundedDensity(int dpi, int pixels, int units)
    {
        using var game = Rig.Empty(new RigOptions { Dpi = dpi });
        var banner = new BannerControlAdmob("BANNER");
        Assert.Equal((units, units, units), (banner.GetWidth(pixels), banner.GetHeight(pixels), banner.GetX(pixels)));
    }

    [Fact]
    public void ThePretendServiceHoldsItsBannerBackAndCompletesItsAds()
    {
        using var game = Rig.Empty();
        var (ads, results) = (AdControl.instance, new List<bool>());
        ads.ShowRewardVideo(results.Add);
        ads.Init(new AdServiceEditor(), Constants.AD_OPTIONS, noAds: false, checkGDPRConsent: true, autoFetch: false, null);
        ads.ShowRewardVideo(results.Add);
        foreach (var hidden in new[] { true, false })
        {
            ads.SetFirstBannerDelay(5);
            ads.ShowBanner();
            game.Wait(4);
            Assert.False(ads.isVisibleBanner);
            if (hidden)
                ads.HideBanner();
            game.Wait(1.1f);
            Assert.Equal(!hidden, ads.isVisibleBanner);
        }
        Assert.Equal([false, true], results);
    }

    private static LocalAdNetwork Network(World world) => (LocalAdNetwork)world.Host.Service<IAdNetwork>();

    private static RigOptions Failing(AdFaults fault) => new() { BeforeStart = world => Network(world).Faults = fault };
}
