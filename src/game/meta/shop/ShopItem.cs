namespace Zubel;

/// <summary>Something on sale. Its button works only while the player can pay; until then the price is red.</summary>
public abstract class ShopItem : View
{
    private static readonly Color PRICE_COLOR_NORMAL = Theme.Price;

    private int id;

    public int Price { get; private set; }

    public int Amount { get; private set; }

    /// <summary>The layout's button, whose label shows the price.</summary>
    public KitButton btn { get; protected set; } = null!;

    protected List<Label> lblAmounts { get; } = [];

    private Label lblPrice => btn.Label;

    public void Init(int id, Action<int> onClick)
    {
        this.id = id;
        btn.Clicked = () => onClick(id);
        EventBus.Subscribe(OnGameEvent_NoParam);
    }

    public int GetID() => id;

    public void Set(int price, int amount = 1)
    {
        SetPrice(price);
        SetAmount(amount);
        SetActive(CanBuy());
    }

    public void SetPrice(int price)
    {
        Price = price;
        if (GetPrice() is { Length: > 0 } text)
            lblPrice.Text = text;
    }

    public void SetAmount(int amount)
    {
        Amount = amount;
        lblAmounts.ForEach(label => label.Text = GetAmount());
    }

    public void SetActive(bool enabled)
    {
        btn.IsEnabled = enabled;
        lblPrice.Color = enabled ? PRICE_COLOR_NORMAL : Theme.Tomato;

        // The button dims its face when off, which would leave the red hard to read.
        btn.Face.Alpha = 1;
    }

    public void OpenRewardPanel(PuzzleRewardType type, int count, PanelHintStageReward.Mode mode) =>
        GameManager.instance.GiveReward(type, count, mode: mode);

    protected abstract string GetAmount();

    protected abstract string GetPrice();

    protected virtual bool CanBuy() => true;

    protected virtual void OnGameEvent_NoParam(GameEventType e) { }
}
