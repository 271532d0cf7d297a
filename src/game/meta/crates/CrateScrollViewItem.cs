/*
 * Fills a row for one crate style and can be called again with another. Exactly one of the two
 * faces is active, by whether the style has a saved record, and the labels of the hidden face keep
 * their old values.
 */
namespace Zubel;

/// <summary>A food in the collection: its level, price and progress, or the user level that brings it.</summary>
public sealed partial class CrateScrollViewItem : ScrollViewItemBase
{
    public override void SetData(DataBase data)
    {
        base.SetData(data);
        var id = ((Data)data).crateID;
        var picture = CrateThumbnailMgr.instance.GetThumbnail(id);
        owned.Active = CrateManager.instance.HasCrateSaveData(id);
        locked.Active = !owned.Active;
        if (locked.Active)
        {
            silhouette.PictureName = picture;
            lblLockLevel.Text = UserLevelMgr.NameOf(id);
            return;
        }

        // LoadData answers with the first record for a style that has none, so without the return
        // above a locked food would take another food's level and price.
        var record = CrateManager.instance.LoadData(id);
        thumbnail.PictureName = picture;
        plate.Set(id);
        lblName.Text = CrateManager.GetCrateName(id);
        stars.Set(record.Level);
        lblCoin.Text = Kit.Number(record.Coin);
        countInfo.Set(id);
    }

    /// <summary>One crate style.</summary>
    public sealed class Data(int place, int id) : DataBase(place)
    {
        public int crateID => id;
    }
}
