/*
 * Open works out the coins for the seconds that TimeAway reports, then runs them through
 * ActCoinPlus, which counts them up, and Pay, which books them. The buttons stay hidden until that
 * chain ends. The player can then close, or watch a video, whose completion runs the same chain
 * with gainedCoinByAd and dismisses the popup.
 */
namespace Zubel;

/// <summary>Pays what the restaurant earned while the game was closed, and offers more for a video.</summary>
public sealed partial class PanelOfflineEarning : PopupBase
{
    private const float CountDelay = 0.3f;
    private const float CountTime = 0.5f;
    private const float CloseDelay = 0.5f;

    private int gainedCoinByAd;

    /// <summary>
    /// Open sets GlobalData.OfflineEarning, so the popup is not offered again while that flag
    /// stands.
    /// </summary>
    public static bool CanOpen() => TimeManager.DateSynchronized && !GlobalData.OfflineEarning && TimeAway.IsOwed;

    public static float GetOfflineDuration() => TimeAway.Seconds;

    public override PopupType GetPopupType() => PopupType.offlineEarning;

    public override bool CanClose() => btnClose.Active;

    public override void Init()
    {
        base.Init();
        btnClose.Clicked = Dismiss;
        btnReceiveByAD.Init(() => GameManager.instance.ShowRewardVideo(OnCompleteAd));
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        GlobalData.OfflineEarning = true;
        ShowButtons(false);
        coin.Init(0);

        // The seconds must be read before the pay, because Pay calls TimeAway.MarkPaid, which uses
        // them up.
        var seconds = GetOfflineDuration();
        var gainedCoinBase = FactoryItemMgr.instance.CalcGainedCoin(seconds);
        gainedCoinByAd = GetGainedCoinByAd(gainedCoinBase, seconds);
        lblTimeAway.Text = Describe(TimeSpan.FromSeconds(seconds));
        lblExtra.Text = "+" + Kit.Number(gainedCoinByAd);
        ActCoinPlus(gainedCoinBase, () => ShowButtons(true));
    }

    /// <summary>
    /// The plain gain is already paid, so it is taken off: a scale of 3 on 100 coins leaves 200 for
    /// the video.
    /// </summary>
    private static int GetGainedCoinByAd(int gain, float seconds) =>
        int.CreateSaturating(TableOfflineEarning.instance.GetAdRewardScale(seconds) * gain - gain);

    private static string Describe(TimeSpan away) => away.Days > 0
        ? Localization.Format("OFFLINE_DAYS", away.Days, away.Hours)
        : Localization.Format("OFFLINE_HOURS", away.Hours, away.Minutes);

    private void OnCompleteAd()
    {
        EventBus.Dispatch(GameEventType.AD_END, "offlineEarn");
        ShowButtons(false);
        ActCoinPlus(gainedCoinByAd, () => After(CloseDelay, Dismiss));
    }

    private void ShowButtons(bool shown) => btnClose.Active = btnReceiveByAD.Node.Active = shown;

    private void ActCoinPlus(int coins, Action onEnd)
    {
        coinParticle.Clear();
        vacuumNumber.Init(UserStorage.Coin);
        After(CountDelay, () =>
        {
            Audio.Play("Coin_Count");
            coin.Plus(coins, CountTime, () => Pay(coins, onEnd));
        });
    }

    /// <summary>
    /// Runs only when the count has ended, so a game closed during the count still owes the coins.
    /// </summary>
    private void Pay(int coins, Action onEnd)
    {
        vacuumNumber.Play(coins, coinParticle.MaxParticles);
        // One particle for each coin, up to the system's limit.
        coinParticle.Emit(Math.Min(coins, coinParticle.MaxParticles));
        UserStorage.AddReward(PuzzleRewardType.Coin, coins);
        TimeAway.MarkPaid();
        takings.Punch();
        Audio.Play("QD_CoinDrop");
        After(coinParticle.Lifetime.Max, onEnd);
    }
}
