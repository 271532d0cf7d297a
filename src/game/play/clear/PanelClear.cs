/*
 * Runs the stage popup: it takes the result, answers the base class's questions about crates and
 * stars, and handles the ways out and the video. Set stores the star counts and hands over to the
 * base, which pays the coins and starts the opening clip. The enabled state of btnStages is the
 * gate for every button that leaves: Set shuts it and PlayEndAct opens it. Leaving dismisses the
 * popup before the chosen callback runs.
 */
namespace Zubel;

/// <summary>The result of a day's stage: its stars, the ways on, and a video that pays the coins three times more.</summary>
public sealed partial class PanelClear : PanelClearBase
{
    private const string FirstClearClip = "AniPanelClearAni";
    private const string ReplayClip = "AniPanelClearReplayAni";
    private const string PerfectSound = "Gem_Get";
    private const int VideoFactor = 3;

    private Action? onClickStages;
    private Action? onClickReplay;
    private int clearStarNum;
    private int newStarNum;

    public override PopupType GetPopupType() => PopupType.clear;

    public override void Init()
    {
        base.Init();
        btnStages.Clicked = () => Leave(onClickStages);
        btnReplay.Clicked = () => Leave(onClickReplay);
        btnAd.Init(OnCompleteAd);
    }

    /// <param name="newStarNum">How many of the stars the stage's record did not have yet.</param>
    public void Set(
        int totalMove, int clearStarNum, int newStarNum, GameClearResult result,
        Action onOpeningActEnd, Action onClickStages, Action onClickNext, Action onClickReplay)
    {
        (this.clearStarNum, this.newStarNum) = (clearStarNum, newStarNum);
        (this.onClickStages, this.onClickReplay) = (onClickStages, onClickReplay);
        // The star counts have to be stored by now, since this call reads them through
        // GetClearStarNum and GetNewStarNum to pay the star bonus.
        Set(totalMove, result, onOpeningActEnd, onClickNext);
        for (var i = 0; i < stars.Length; i++)
            stars[i].Set(isWon: i < clearStarNum);
        perfectMark.Active = result == GameClearResult.perfect;
        // IsButtonsDisabled reads this one flag, so it holds back replay and next as well until
        // the end act.
        btnStages.IsEnabled = false;
    }

    public override void PlayEndAct(Action onEnd)
    {
        // Opened before the base call, which may invoke onEnd at once when the act was skipped.
        btnStages.IsEnabled = true;
        base.PlayEndAct(onEnd);
    }

    protected override int GetCrateNum() =>
        TablePuzzle.instance.GetAllCrateCount(GlobalData.CurFactoryDay, GlobalData.CurStageID);

    protected override string GetAniName() => IsPast ? ReplayClip : FirstClearClip;

    protected override int GetClearStarNum() => clearStarNum;

    protected override int GetNewStarNum() => newStarNum;

    protected override bool IsButtonsDisabled() => !btnStages.IsEnabled;

    protected override void SkipAct()
    {
        // Ends the sparkles and any perfect sound already begun, then plays that sound from its
        // start, so a skipped act still has it. SoundPerfect stays silent for lesser results.
        Array.ForEach(stars, star => star.Calm());
        Audio.Stop(PerfectSound);
        SoundPerfect();
    }

    private void SoundPerfect()
    {
        if (result == GameClearResult.perfect)
            Audio.Play(PerfectSound);
    }

    private void OnStarLanded(int index)
    {
        // The clip calls this for each star, won or not. With two stars won, index 2 returns here,
        // so the confetti needs all three.
        if (index >= clearStarNum)
            return;
        Audio.Play($"Star_{index + 1}");
        stars[index].Burst();
        card.Punch(0.02f);
        if (index == stars.Length - 1)
            confetti.Play();
    }

    private void Leave(Action? way)
    {
        if (IsButtonsDisabled())
            return;
        Dismiss();

        // What was picked up is on this bill, and must not be on a replay's again.
        EventBus.Dispatch(GameEventType.ReqRestoreInGameCoinGetCount);
        way?.Invoke();
    }

    private void OnCompleteAd()
    {
        EventBus.Dispatch(GameEventType.CompleteAdInClear);
        // This clip keeps the video button hidden, so the offer goes once it has been taken.
        anim2?.Play(ANI_NAME_ACT2);
        // Comes on top of the bill, which is already paid: a total of 50 brings 150 more.
        Manager.GiveReward(
            PuzzleRewardType.Coin, VideoFactor * rewardCoinView.GetTotalCoin(), PanelHintStageReward.GiftBoxType.Ad);
    }
}
