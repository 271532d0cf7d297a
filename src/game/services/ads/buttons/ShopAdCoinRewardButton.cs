namespace Zubel;

/// <summary>The shop's video for coins, of which there are a few each day.</summary>
public sealed class ShopAdCoinRewardButton() : CountedAdButtonBase(showsRemainTime: false)
{
    public override int GetAdCount() => UserStorage.ShopCoinAd;

    public override string GetLog() => "ShopAdCoinReward";

    protected override void OnCompleteAD()
    {
        base.OnCompleteAD();
        UserStorage.ShopCoinAd--;
    }
}
