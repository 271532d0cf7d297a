/*
 * Lays out the empty places that EquipItem later fills, one node per furnishing, named after its
 * type so that Find can reach it. The coins are added after the items and so stand in front.
 */
namespace Zubel;

public sealed partial class FactoryItemView
{
    private const int CoinActCount = 10;

    private readonly Node coins = new("Coins");
    private readonly NodePool coinPool = new(() => new GrowActor().Built().Node.SortedAt(Room.OverheadOrder), CoinActCount);
    private Node itemRoot = null!;
    private Sprite trestle = null!;

    protected override void Build(Widget root)
    {
        itemRoot = new Node("Items").Add(Furnishing.All.Select(place => new Node(place.Type).At(place.Position)));

        // What the room makes do with until it is furnished.
        Behind(Furnishing.Wall, new Sprite("Lobby/BareWall"));
        Behind(Furnishing.Counter, behindCounter);
        Behind(Furnishing.Counter, trestle = new Sprite("Lobby/Trestle").Inactive());
        root.Add(itemRoot, coins);
    }

    /// <summary>
    /// Add puts the node last, then the move to the place's index pushes the place one further:
    /// with the wall at 1, the bare wall takes 1 and the wall 2.
    /// </summary>
    private void Behind(string type, Node node)
    {
        var place = itemRoot.Find(type)!;
        itemRoot.Add(node.At(place.Position + node.Position));
        node.SetSiblingIndex(itemRoot.Children.ToList().IndexOf(place));
    }
}
