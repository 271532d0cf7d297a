namespace Zubel;

/// <summary>A price in coins on a button: green when the player can pay it, grey when not. It takes clicks either way.</summary>
public abstract class BuyButtonBase(float width = 260, float height = 110) : View
{
    private KitButton btnBuy = null!;

    protected DataBase? data { get; private set; }

    /// <summary>Call again when the coins change.</summary>
    public virtual void Set(DataBase data)
    {
        this.data = data;
        SetMode();
    }

    protected abstract void OnClick_Buy();

    protected override void Build(Widget root)
    {
        root.Add(btnBuy = Kit.Button("Coin", null, Theme.Green, width, height)).Size = btnBuy.Size;
        btnBuy.Clicked = OnClick_Buy;
    }

    protected void SetMode()
    {
        if (data?.GetPrice() is not { } price)
            return;
        btnBuy.Skin = UserStorage.Coin >= price ? Theme.Green : Theme.Grey;
        btnBuy.Label.Text = Kit.Number(price);
    }

    /// <summary>What is on sale.</summary>
    public abstract class DataBase
    {
        public abstract int GetPrice();
    }
}
