using static Zubel.AdsManager;

namespace Zubel;

/// <summary>The ad between stages. Its caller goes on as soon as it opens, or has failed.</summary>
internal sealed class InterstitialSlot(AdsManager ads) : FullScreenAdSlot(ads, "INTERSTITIAL")
{
    private bool visible;

    protected override IFullScreenAd Make(string unitId) => Ads.Network.CreateInterstitial(unitId);

    protected override AdState Note(AdState reported)
    {
        visible |= reported == AdState.AdOpening;
        return reported == AdState.AdClosed && !visible ? AdState.AdFailedToShow : reported;
    }

    protected override void Reset() => visible = false;

    protected override void React(AdState state)
    {
        if (state is AdState.AdOpening or AdState.AdFailedToLoad or AdState.AdFailedToShow)
            Complete(state == AdState.AdOpening);
    }
}
