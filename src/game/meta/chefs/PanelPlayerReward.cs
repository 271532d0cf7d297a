using static Zubel.PlayerInfos;

namespace Zubel;

/// <summary>Grants a chef, serves it from under a cloche and offers to put it in charge.</summary>
public sealed partial class PanelPlayerReward : PrizePopup
{
    private int playerID = Constants.NO_PLAYER;

    public override PopupType GetPopupType() => PopupType.playerReward;

    public override void Init()
    {
        base.Init();
        btnOK.Clicked = OnClick_OK;
        btnClose.Clicked = Dismiss;
    }

    /// <param name="bought">The chef was paid for, so its condition may not have been met.</param>
    public void Set(int playerID, bool bought = false)
    {
        var game = GameManager.instance;
        this.playerID = playerID;
        texture.PictureName = game.GetPlayerTexture(playerID);
        UserStorage.AddRewardPlayer(playerID);
        lblName.Text = game.GetPlayerName(playerID);
        lblCondition.Text = bought ? Localization.Get("CHEF_HIRED") : game.GetPlayerRewardCondition(playerID);
        skillInfo.Set(playerID, SkillDescColorType.white, SkillDescColorType.none, addedValue: true, SkillDescColorType.color2);
    }

    private void OnClick_OK()
    {
        UserStorage.CurPlayer = playerID;
        EventBus.Dispatch(GameEventType.Game_ClickChangePlayer, UserStorage.CurPlayer);
        Dismiss();
    }
}
