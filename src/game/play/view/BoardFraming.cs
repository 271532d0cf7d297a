namespace Zubel;

/// <summary>Zooms the camera that it is on so that each board is as large as fits between the game screen's bars.</summary>
public sealed class BoardFraming : Component
{
    private const float LargestCell = 190;
    private const float FrontEdgeRows = 0.36f;
    private static readonly Vector2 Room = new(1000, 1120);

    protected override void OnEnable() => EventBus.Subscribe(OnGameEvent);

    protected override void OnDisable() => EventBus.Unsubscribe(OnGameEvent);

    private void OnGameEvent(GameEventType e, object param)
    {
        if (e == GameEventType.CreateBoard)
            Frame((Camera)Node, (Node?[,])param);
    }

    private static void Frame(Camera camera, Node?[,] tiles)
    {
        var cells = new Vector2(tiles.GetLength(1), tiles.GetLength(0) - 1 + FrontEdgeRows);
        var cellPixels = MathF.Min(LargestCell, MathF.Min(Room.X / cells.X, Room.Y / cells.Y));
        camera.OrthographicSize = camera.Size.Y / 2 / cellPixels * BoardSpace.CellSize;

        // The bounds reach down to the middle of the front edge's row, of which only the top is drawn.
        var middle = BoardSpace.BoundsOf(tiles).Center.Y + (1 - FrontEdgeRows) / 2 * BoardSpace.CellSize;
        camera.Focus = camera.Focus with { Y = middle };
    }
}
