namespace Zubel;

/// <summary>A type's name and rate, and a gauge that fills towards its next coin.</summary>
public sealed class InteriorAbilityInfo : View
{
    private ProgressBar coinGauge = null!;
    private Label lblType = null!;
    private Label lblStatInfo = null!;
    private string interiorType = "";

    public void Init() => EventBus.Subscribe(OnGameEvent);

    public void Set(string interiorType)
    {
        this.interiorType = interiorType;
        lblType.Key = InteriorText.TypeKey(interiorType);
        lblStatInfo.Text = InteriorText.Rate(FactoryItemMgr.instance.GetCurCoinReward(interiorType));
        ShowFraction();
    }

    protected override void Build(Widget root) => root.Sized(860, 66).Add(
        lblType = Kit.Text(null, Theme.Heading with { Align = TextAlign.Left }, 420).At(-210, 0),
        coinGauge = Kit.Gauge(390, Theme.Gold, 62).At(235, 0),
        lblStatInfo = Kit.Label(Theme.Tag, 280).At(250, 1),
        Kit.Icon("Coin", 84).At(50, 2));

    private void ShowFraction() => coinGauge.Value = FactoryItemMgr.instance.GetCurAccumeCoin(interiorType);

    private void OnGameEvent(GameEventType e, object param)
    {
        if (!Node.IsLive)
            return;
        if (e == GameEventType.EquipFactoryItem)
            Set(((TableFactoryItem.Data)param).Type);
        else if (e == GameEventType.ACCUM_COIN_BY_INTERIOR && interiorType.Equals(param))
            ShowFraction();
    }
}
