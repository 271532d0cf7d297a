/*
 * Open stores the level that the stars have earned, and Set then grants the food and both rewards
 * of a level and fills the widgets. Open has to come before Set, because Set reads the stored
 * level for the plate.
 */
namespace Zubel;

/// <summary>Stores a new user level, and grants and shows what it brings: a food, a plate and two rewards.</summary>
public sealed partial class PanelLevelup : PrizePopup
{
    public override PopupType GetPopupType() => PopupType.levelUp;

    public override void Init()
    {
        base.Init();
        btnClose.Clicked = Dismiss;
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        UserStorage.UserLevel = UserLevelMgr.EarnedLevel;
    }

    /// <summary>
    /// The level needs a row in the table. Each call grants the food and the rewards again, so call
    /// it once for a level.
    /// </summary>
    public void Set(int userLevel)
    {
        var row = TableUserLevel.instance.GetDataByUserLevel(userLevel)!;
        CrateManager.instance.AddCrate(row.CrateID);
        Give((PuzzleRewardType)row.RewardType1, row.RewardValue1, iconReward1, lblRewardCount1);
        Give((PuzzleRewardType)row.RewardType2, row.RewardValue2, iconReward2, lblRewardCount2);

        lblLevelName.Text = UserLevelMgr.NameOf(userLevel);
        lblCrateName.Text = CrateManager.GetCrateName(row.CrateID);
        crateThumbnail.PictureName = CrateThumbnailMgr.instance.GetThumbnail(row.CrateID);
        // Uses the stored level, not the parameter, so it shows the old plate if Open has not run.
        plate.Set(UserStorage.UserLevel);
    }

    private static void Give(PuzzleRewardType type, int count, RewardIcon icon, Label label)
    {
        GameItemMgr.SetItemCount(type, count);
        icon.Set(type);
        label.Text = $"x{Kit.Number(count)}";
    }
}
