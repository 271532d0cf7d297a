/*
 * Counts cleared stages from bus events and, when HandleInterstitial is called, asks AdsManager
 * for an ad once enough have passed. Leaving from the pause popup asks directly and neither reads
 * nor resets the count. Clears are counted only between Init and OnDestroy.
 */
namespace Zubel;

/// <summary>Paces the interstitials: one after every third clear, and one for leaving a stage from its pause popup.</summary>
public sealed class AdsPlayControl : Component
{
    private const int ClearsBetweenAds = 3;

    private int clearStageNum;

    public void Init() => EventBus.Subscribe(OnGameEvent);

    public void HandleInterstitial(Action onEnd)
    {
        if (!CanInterstitialPlay())
        {
            onEnd();
            return;
        }
        // The count restarts with the request, whether or not an ad then opens.
        clearStageNum = 0;
        PlayInterstitial(onEnd);
    }

    public void PlayInterstitial(Action? onEnd = null) => AdsManager.instance.ShowInterstitial(_ => onEnd?.Invoke());

    public bool CanInterstitialPlay() => !UserStorage.NoAds && clearStageNum >= GetBaseStage();

    public int GetBaseStage() => ClearsBetweenAds;

    protected override void OnDestroy() => EventBus.Unsubscribe(OnGameEvent);

    private void OnGameEvent(GameEventType type)
    {
        switch (type)
        {
            case GameEventType.ClearGame or GameEventType.ClearPastGame or GameEventType.ClearGameDaily:
                clearStageNum++;
                break;
            case GameEventType.CompleteAdInClear:
                // Takes one clear back: three clears and one such event leave 2, so no ad is due.
                clearStageNum--;
                break;
            case GameEventType.GotoStageSelectFromPause:
                PlayInterstitial();
                break;
        }
    }
}
