namespace Zubel;

/// <summary>One item type: the item on show and the present rate, then the next item and the rate it would bring.</summary>
public sealed partial class FactoryItemScrollViewItem : ScrollViewItemBase
{
    private Data realData => (Data)data!;

    public override void SetData(DataBase data)
    {
        base.SetData(data);
        var (items, thumbnails) = (FactoryItemMgr.instance, FactoryItemThumbMgr.instance);
        var type = realData.itemData.Type;
        var rate = items.GetCurCoinReward(type);
        equippedThumbnail.PictureName = thumbnails.GetThumbnail_Equipped(type);
        itemCount.Set(items.GetMyItemCount(type));
        curCoinGauge.Value = rate / TableFactoryItem.instance.GetDatas(type).Sum(row => row.Coin);
        lblCurRepute.Text = InteriorText.Gain(rate);

        var next = realData.nextItemData;
        (buyableInfoOn.Active, buyableInfoOff.Active) = (next is not null, next is null);
        if (next is null)
            return;
        nextThumbnail.PictureName = thumbnails.GetThumbnail_Next(type) ?? "";
        lblNextCoin.Text = InteriorText.Gain(rate + next.Coin);
        btnBuy.Set(new FactoryItemBuyButton.Data(next));
    }

    protected override void OnCreate() => btnEquip.Clicked = () =>
        GameManager.instance.OpenPopup<PanelFactoryItemSelect>(PopupType.factoryItemSelect)?.Set(realData.itemData.Type);

    public sealed class Data(int dataID) : DataBase(dataID)
    {
        public required TableFactoryItem.Data itemData { get; set; }

        /// <summary>None when every item of the type is owned.</summary>
        public TableFactoryItem.Data? nextItemData { get; set; }
    }
}
