/*
 * Maps each id of TableCrate to a picture name, 7 to Crates/Crate_007; GetThumbnail throws before
 * Init and for other ids.
 */
namespace Zubel;

/// <summary>Names the picture of each crate style.</summary>
public sealed class CrateThumbnailMgr : SingletonMB<CrateThumbnailMgr>
{
    private Dictionary<int, string> thumbnails = [];

    public void Init() => thumbnails = TableCrate.instance.GetIdList().ToDictionary(id => id, id => $"Crates/Crate_{id:D3}");

    public string GetThumbnail(int id) => thumbnails[id];
}
