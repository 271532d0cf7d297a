/*
 * SetData makes the purchase as well as showing it: it takes the price, adds and equips the item,
 * and raises the buy count before it fills the widgets. Close tells the rest of the game by an
 * event once the base class has handled the closing.
 */
namespace Zubel;

/// <summary>Completes the purchase of a furnishing, and serves it from under a cloche.</summary>
public sealed partial class PanelFactoryItemBuyResult : PopupBase
{
    public override PopupType GetPopupType() => PopupType.factoryItemBuyResult;

    public override void Init()
    {
        base.Init();
        btnClose.Clicked = Dismiss;
    }

    /// <summary>
    /// Call this once for each purchase, since every call charges and counts again.
    /// </summary>
    public void SetData(TableFactoryItem.Data row)
    {
        var items = FactoryItemMgr.instance;
        UserStorage.Coin -= row.Price;
        items.AddFactoryItem(row.Name);
        items.EquipFactoryItem(row.Name);
        UserStorage.InteriorBuyCount++;

        itemThumb.PictureName = FactoryItemThumbMgr.instance.GetThumbnail(row.Name);
        lblName.Key = InteriorText.NameKey(row.Name);
        lblGain.Text = InteriorText.Gain(row.Coin);
    }

    public override void Close(bool tween)
    {
        base.Close(tween);
        EventBus.Dispatch(GameEventType.CloseFactoryItemBuyResult);
    }
}
