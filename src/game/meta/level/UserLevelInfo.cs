namespace Zubel;

/// <summary>The lobby's level badge: the newest food on its plate, and the stars towards the next level.</summary>
public sealed partial class UserLevelInfo(float width = 340) : View
{
    private string plateSprite = "";

    public void Init()
    {
        EventBus.Subscribe(OnGameEvent_NoParam);
        btnOpen.Clicked = () => LobbyLinks.Open(PopupType.inventoryZubel);
        LoadPlateSprite();
    }

    public void Set()
    {
        crate.PictureName = CrateThumbnailMgr.instance.GetThumbnail(CrateManager.instance.GetMyCrateDatas().Max(data => data.ID));
        plate.PictureName = plateSprite;
        SetLabels();
    }

    protected override void OnDestroy() => EventBus.Unsubscribe(OnGameEvent_NoParam);

    // Each language names the level and writes its numbers in its own way.
    private void SetLabels()
    {
        var table = TableUserLevel.instance;
        var needed = table.GetDataByUserLevel(Math.Min(UserStorage.UserLevel + 1, table.GetMaxLevel()))!.Star;
        lblUserLevel.Text = UserLevelMgr.NameOf(UserStorage.UserLevel);
        starGaugeForLevelUp.Value = (float)UserStorage.TotalStar / needed;
        lblStarForLevelUp.Text = $"{Kit.Number(UserStorage.TotalStar)}/{Kit.Number(needed)}";
    }

    private void LoadPlateSprite() => plateSprite = PlateImageStorage.instance.GetPlateSprite(UserStorage.UserLevel);

    private void OnGameEvent_NoParam(GameEventType e)
    {
        if (e == GameEventType.ChangeUserLevel)
            LoadPlateSprite();
        else if (e == GameEventType.ChangeLanguage)
            SetLabels();
    }
}
