/*
 * Turns the reports of a rewarded video into at most one call of the caller's completion. Note
 * records a reward the moment it is reported, while React handles the queued states later, one a
 * frame. When the ad reports AdWaitReward, a short routine looks for that record and then queues
 * the state that ends the watch.
 */
using static Zubel.AdsManager;

namespace Zubel;

/// <summary>The rewarded video. Its caller hears only of a reward: a video that is closed early or fails says nothing.</summary>
internal sealed class RewardVideoSlot(AdsManager ads) : FullScreenAdSlot(ads, "VIDEO")
{
    private const int LooksForLateReward = 5;

    private static readonly Wait BetweenLooks = Wait.Seconds(0.1f);

    private bool rewarded;
    private Routine? rewardWait;

    protected override IFullScreenAd Make(string unitId) => Ads.Network.CreateRewarded(unitId);

    protected override AdState Note(AdState reported)
    {
        rewarded |= reported == AdState.UserEarnedReward;
        return reported;
    }

    protected override void Reset()
    {
        // A wait left from the previous ad would otherwise queue its closing state for the new
        // one.
        rewardWait?.Stop();
        rewarded = false;
    }

    protected override void React(AdState state)
    {
        switch (state)
        {
            case AdState.UserEarnedReward:
                Complete(true);
                break;
            case AdState.AdWaitReward:
                rewardWait = Ads.StartRoutine(WaitForLateReward());
                break;
            case AdState.AdClosed or AdState.AdFailedToLoad or AdState.AdFailedToShow:
                DropCompletion();
                break;
        }
    }

    private IEnumerator WaitForLateReward()
    {
        // At most 5 looks 0.1 seconds apart, about half a second.
        for (var look = 0; look < LooksForLateReward && !rewarded; look++)
            yield return BetweenLooks;
        // A reward was queued before this state, so Complete runs before DropCompletion. AdClosed
        // loads the next ad at once, AdFailedToShow only after the retry delay.
        Enqueue(rewarded ? AdState.AdClosed : AdState.AdFailedToShow);
    }
}
