namespace Zubel;

/// <summary>Buys a furnishing. It lights up as soon as the coins suffice, and shakes its head until then.</summary>
public sealed class FactoryItemBuyButton(float width, float height) : BuyButtonBase(width, height)
{
    private Data? realData => (Data?)data;

    protected override void OnClick_Buy()
    {
        if (realData?.FactoryItemData is not { } row)
            return;
        if (UserStorage.Coin >= row.Price)
        {
            GameManager.instance.OpenPopup<PanelFactoryItemBuyResult>(PopupType.factoryItemBuyResult)?.SetData(row);
        }
        else if (!Node.IsTweening())
        {
            Audio.Play("UI_Denied");
            Node.Shake(new Vector2(14, 0), 0.3f);
        }
    }

    protected override void OnEnable()
    {
        EventBus.Subscribe(OnGameEvent);
        SetMode();
    }

    protected override void OnDisable() => EventBus.Unsubscribe(OnGameEvent);

    private void OnGameEvent(GameEventType e)
    {
        if (e == GameEventType.ChangeMoney)
            SetMode();
    }

    public sealed class Data(TableFactoryItem.Data row) : DataBase
    {
        public TableFactoryItem.Data FactoryItemData { get; } = row;

        public override int GetPrice() => FactoryItemData.Price;
    }
}
