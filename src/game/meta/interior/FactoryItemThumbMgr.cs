namespace Zubel;

/// <summary>The names of the furnishings' small pictures. An item is its own, but walls and floors have swatches.</summary>
public sealed class FactoryItemThumbMgr : SingletonMB<FactoryItemThumbMgr>
{
    private readonly Dictionary<string, string> thumbnails = [];
    private readonly Dictionary<string, string> equippedThumbnails = [];
    private readonly Dictionary<string, string?> nextThumbnails = [];

    /// <summary>The item as it stands in the restaurant.</summary>
    public static string PictureOf(string itemName) => $"Interior/{itemName}";

    public void InitThumbnails()
    {
        foreach (var itemName in UserStorage.EquipedFactoryItems)
        {
            SetThumbnail_Equipped(FactoryItemMgr.GetFactoryItemType(itemName), itemName);
            SetThumbnail_Next(itemName);
        }
    }

    public string GetThumbnail(string itemName)
    {
        if (thumbnails.TryGetValue(itemName, out var known))
            return known;
        var swatch = $"Interior/Thumbnail/{itemName}";
        return thumbnails[itemName] = World.Art.Has(swatch) ? swatch : PictureOf(itemName);
    }

    public string GetThumbnail_Equipped(string itemType) => equippedThumbnails[itemType];

    /// <summary>None when every item of the type is owned.</summary>
    public string? GetThumbnail_Next(string itemType) => nextThumbnails[itemType];

    public void SetThumbnail_Equipped(string itemType, string itemName) => equippedThumbnails[itemType] = GetThumbnail(itemName);

    public void SetThumbnail_Next(string prevItemName)
    {
        var type = FactoryItemMgr.GetFactoryItemType(prevItemName);
        nextThumbnails[type] = TableFactoryItem.instance.GetData_BuyableItem(type) is { } next ? GetThumbnail(next.Name) : null;
    }
}
