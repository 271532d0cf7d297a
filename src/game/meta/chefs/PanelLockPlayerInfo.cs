/*
 * Fills the dialog for one chef and carries out its purchase. OpenFor opens the popup and passes
 * the chef to Set; the buy button then opens a confirmation, which calls Buy back once the player
 * agrees. Buy closes this dialog, opens the reward popup, and there the chef is granted.
 */
using static Zubel.PlayerInfos;

namespace Zubel;

/// <summary>Shows a chef that is not owned yet: how far the way to it is, its skill, and its price.</summary>
public sealed partial class PanelLockPlayerInfo : PopupBase
{
    private static readonly Color GAUGE_COLOR_NORMAL = Theme.UnlockUnderWay;
    private static readonly Color GAUGE_COLOR_FULL = Theme.UnlockReached;

    private int playerID = Constants.NO_PLAYER;

    private static GameManager Manager => GameManager.instance;

    /// <summary>
    /// When no popup comes back, Set is skipped and nothing else happens.
    /// </summary>
    public static void OpenFor(int playerID) => Manager.OpenPopup<PanelLockPlayerInfo>(PopupType.lockPlayerInfo)?.Set(playerID);

    public override PopupType GetPopupType() => PopupType.lockPlayerInfo;

    public override void Init()
    {
        base.Init();
        btnClose.Clicked = Dismiss;
        btnCloseOutside.Clicked = DismissFromOutside;
        // Buy is handed on rather than run, so no coins move until the confirmation calls it.
        btnBuy.Init(() => Manager.OpenPopup<PanelPlayerBuyConfirm>(PopupType.playerBuyConfirm)?.Set(playerID, Buy));
    }

    public void Set(int playerID)
    {
        this.playerID = playerID;
        dialog.Title!.Text = Manager.GetPlayerName(playerID);
        texture.PictureName = Manager.GetPlayerTexture(playerID);

        buyOn.Active = Manager.CanBuy_Player(playerID);
        buyOff.Active = !buyOn.Active;
        btnBuy.Set(TablePlayer.instance.GetData(playerID).Price);

        lblCondition.Text = Manager.GetPlayerRewardCondition(playerID);
        lblConditionState.Text =
            $"({Kit.Number(UserStorage.GetGameEventValue(Manager.GetPlayerGetType(playerID)))} / {Kit.Number(Manager.GetPlayerGetValue(playerID))})";
        conditionBar.Value = Manager.GetPlayerRewardProcessRate(playerID);
        // The rate is clamped to 0 to 1, so the full colour appears only once the goal is reached:
        // 30 of 40 gives 0.75 and the normal colour.
        conditionBar.Foreground.Color = conditionBar.Value < 1 ? GAUGE_COLOR_NORMAL : GAUGE_COLOR_FULL;
        skillInfo.Set(playerID, SkillDescColorType.white, SkillDescColorType.none, addedValue: true, SkillDescColorType.color2);
    }

    private void Buy()
    {
        // Copied before the dialog closes, so the grant, the price and the announcement all
        // concern the same chef, even if Set changes the field later.
        var id = playerID;
        Dismiss();
        // Coins are taken only after the reward popup has opened; if it does not, the method
        // leaves with the chef ungranted and the coins untouched.
        if (Manager.OpenPopup<PanelPlayerReward>(PopupType.playerReward, Announce) is not { } reward)
            return;
        reward.Set(id, bought: true);
        UserStorage.Coin -= TablePlayer.instance.GetData(id).Price;
        Audio.Play("Purchase");

        void Announce() => EventBus.Dispatch(GameEventType.GetPlayerByCoin, id);
    }
}
