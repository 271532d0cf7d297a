/*
 * Keeps one pooled shadow for each floor tile of the current board. Init builds the pool and then
 * subscribes; from there a CreateBoard event replaces the shadows and ClearStage gives them back
 * to the pool. The shadows are children of this node, so shifting and scaling it moves them
 * together.
 */
namespace Zubel;

/// <summary>Lays the floor's silhouette under the board, a little lower and narrower. It stands under the main camera.</summary>
public sealed class FloorShadowMgr : SingletonMB<FloorShadowMgr>
{
    public const float SCALE_X = 0.95f;
    public const float OFFSET_Y = -0.1544f;

    private const int PoolSize = 10;
    private static readonly Color Shade = Color.Black.WithAlpha(0.5f);

    private readonly List<TileFloor> shadows = [];
    private NodePool pool = null!;

    public void Init()
    {
        pool = new NodePool(BoardTemplates.Load(BoardTemplates.Floor), PoolSize);
        EventBus.Subscribe(OnGameEvent_NoParam);
        EventBus.Subscribe(OnGameEvent);
    }

    public void CreateShadows(Node?[,] tiles)
    {
        Clear();
        // With the last board's scale still on, setting it again below would not draw the new
        // shadows inwards.
        Node.Scale = Vector2.One;
        Node.WorldPosition = BoardSpace.BoundsOf(tiles).Center;
        foreach (var tile in tiles.Nodes().Select(node => node.GetComponent<TileFloor>()!))
        {
            var shadow = pool.Spawn(Node).Named("FloorShadow").Tinted(Shade).GetComponent<TileFloor>()!;
            shadow.Node.WorldPosition = tile.Node.WorldPosition;
            // Must come before SetType, which picks the visible layers when it builds the art.
            shadow.IsShadow = true;
            shadow.SetType(tile.type, tile.row, tile.col);
            shadows.Add(shadow);
        }

        Node.Position += new Vector2(0, OFFSET_Y);
        // Scales about the board's centre: a shadow 2 units to the side ends up 1.9 away.
        Node.Scale = new Vector2(SCALE_X, 1);
    }

    public void Clear()
    {
        foreach (var shadow in shadows)
            pool.Recycle(shadow.Node);
        shadows.Clear();
    }

    public Node? FindShadow(int row, int col) => shadows.Find(shadow => shadow.row == row && shadow.col == col)?.Node;

    private void OnGameEvent_NoParam(GameEventType e)
    {
        if (e == GameEventType.ClearStage)
            Clear();
    }

    private void OnGameEvent(GameEventType e, object param)
    {
        if (e == GameEventType.CreateBoard)
            CreateShadows((Node?[,])param);
    }
}
