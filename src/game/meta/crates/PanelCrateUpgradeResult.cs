/*
 * Plays a level-up in two steps. SetData puts up the stars and price of the level before, and
 * OnFinishOpening moves both to the new level, so SetData has to run before the opening ends.
 */
namespace Zubel;

/// <summary>Tells that a food has risen a level, and what it sells for now.</summary>
public sealed partial class PanelCrateUpgradeResult : PrizePopup
{
    private const float CountUpTime = 0.5f;

    private int level;
    private int priceRise;

    public override PopupType GetPopupType() => PopupType.crateUpgradeResult;

    public override void Init()
    {
        base.Init();
        btnClose.Clicked = Dismiss;
    }

    /// <summary>
    /// The level must be at least 1, and the table needs a row for it and for the one below, as
    /// GetCoin reads both. For level 3 the popup opens with two stars and the price of level 2.
    /// </summary>
    public void SetData(int crateID, int level)
    {
        var before = CrateManager.GetCoin(crateID, level - 1);
        this.level = level;
        priceRise = CrateManager.GetCoin(crateID, level) - before;
        thumbnail.PictureName = CrateThumbnailMgr.instance.GetThumbnail(crateID);
        plate.Set(UserStorage.UserLevel);
        lblName.Text = CrateManager.GetCrateName(crateID);
        stars.Set(level - 1);
        price.Init(before);
        rise.Active = false;
    }

    protected override void OnFinishOpening()
    {
        base.OnFinishOpening();
        stars.Set(level);
        stars.Stamp(level - 1);
        Audio.Play("Star_3");
        price.Plus(priceRise, CountUpTime, () =>
        {
            rise.Text = $"+{Kit.Number(priceRise)}";
            rise.Active = true;
            Audio.Play("QD_Coin");
        });
    }
}
