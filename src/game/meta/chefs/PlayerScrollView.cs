namespace Zubel;

/// <summary>The list of chefs, a row to a skill. The choice made in it takes effect when it is put away.</summary>
public sealed class PlayerScrollView(float height, Label lblNum)
    : ScrollViewBase(PlayerScrollViewItem2.Width, height, PlayerScrollViewItem2.Pitch)
{
    private int curPlayerID;

    public int GetCurPlayerID() => curPlayerID;

    public void SetDatas()
    {
        var game = GameManager.instance;
        ShowCount();
        SetDataList(
            game.GetPlayerIdListForSelectOrder()
                .GroupBy(game.GetPlayerSkillType, (skill, ids) => new PlayerScrollViewItem.Data((int)skill, this, [.. ids])),
            resetPos: true);
    }

    public void OnSelectItem(int playerID)
    {
        if (playerID == curPlayerID)
            return;
        curPlayerID = playerID;
        EventBus.Dispatch(GameEventType.Game_SelectPlayerInInven, playerID);
    }

    protected override ScrollViewItemBase CreateItem() => new PlayerScrollViewItem2();

    protected override void OnEnable()
    {
        base.OnEnable();
        curPlayerID = UserStorage.CurPlayer;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UserStorage.CurPlayer = curPlayerID;
    }

    protected override void OnGameEvent(GameEventType e, object param)
    {
        if (e == GameEventType.AddNewPlayer)
        {
            ShowCount();
        }
        else if (e == GameEventType.Game_ClickChangePlayer)
        {
            curPlayerID = (int)param;
            EventBus.Dispatch(GameEventType.ReqClickPlayerSelectButton, param);
        }
    }

    // The total is every chef of the list that can be owned. The random chef, where a table lists it, counts as owned
    // but never joins the owned list, so it is left out of the total; a table without it leaves out nothing.
    private void ShowCount()
    {
        var owned = UserStorage.GetMyPlayerCount();
        var ownable = 0;
        foreach (var id in GameManager.instance.GetPlayerIdListForSelectOrder())
            ownable += id == Constants.NO_PLAYER ? 0 : 1;
        lblNum.Text = $"{Kit.Number(owned)} / {Kit.Number(Math.Max(owned, ownable))}";
    }
}
