namespace Zubel;

/// <summary>The bill of a clear. It pays the coins at once, and then shows them counted and flying to the wallet.</summary>
/// <param name="walletFromHere">Where the host stands the <see cref="Wallet"/>, measured from this view.</param>
public sealed partial class ClearRewardCoinView(bool showsStarBonus, Vector2 walletFromHere) : View
{
    private const string SOUND_COIN = "QD_CoinDrop";

    private int totalCoin;

    public static int CalcRewardCrate(int crateID, int crateNum, bool crateReward) =>
        crateReward ? crateNum * CrateManager.GetCoin(crateID, CrateManager.instance.LoadData(crateID).Level) : 0;

    /// <summary>Each second or third star that is won for the first time pays the crates' worth once more.</summary>
    public static int CalcRewardStarBonus(int crateID, int crateNum, int clearStarNum, int newStarNum) =>
        Math.Max(0, Math.Min(newStarNum, clearStarNum - 1)) * CalcRewardCrate(crateID, crateNum, crateReward: true);

    public int GetTotalCoin() => totalCoin;

    public void Set(int clearStarNum, int newStarNum, int crateID, int crateNum, int bonusCoin, bool crateReward = true)
    {
        var pickedUp = GlobalData.InGameCoinGetCount;
        var crateCoin = CalcRewardCrate(crateID, crateNum, crateReward);
        var starCoin = CalcRewardStarBonus(crateID, crateNum, clearStarNum, newStarNum);
        totalCoin = crateCoin + starCoin + bonusCoin + pickedUp;

        lblZubelCount.Text = $"{Localization.Get("QD_0097")} : {crateNum}";
        crateThumb.PictureName = CrateThumbnailMgr.instance.GetThumbnail(crateID);
        lblCrateCount.Text = Kit.Number(crateCoin);
        lblStarCount?.Text = Kit.Number(starCoin);
        lblBonusCoinCount.Text = Kit.Number(bonusCoin + pickedUp);
        lblCoinCount.Init(0);
        coinParticle.Clear();
        vacuumNumber.Init(Math.Max(0, UserStorage.Coin - pickedUp));

        // Paid here, so that skipping the count-up loses nothing. What lay on the board was paid as it was picked up.
        UserStorage.Coin += totalCoin - pickedUp;
    }

    public void Act(Action onEnd)
    {
        if (totalCoin > 0)
            Audio.Play(SOUND_COIN);
        lblCoinCount.Plus(totalCoin, () =>
        {
            Audio.Stop(SOUND_COIN);
            PlayCoinParticle(totalCoin);
            onEnd();
        });
    }

    public void SkipAct()
    {
        Audio.Stop(SOUND_COIN);
        lblCoinCount.Stop();
        lblCoinCount.Init(totalCoin);
        coinParticle.Clear();
        vacuumNumber.Stop();
        ShowStoredCoins();
    }

    public void ShowStoredCoins() => vacuumNumber.Skip(UserStorage.Coin);

    private void PlayCoinParticle(int count)
    {
        if (count == 0)
            return;
        totalRow.Punch(0.22f);
        vacuumNumber.Play(count, coinParticle.MaxParticles);
        coinParticle.Emit(count);
    }
}
