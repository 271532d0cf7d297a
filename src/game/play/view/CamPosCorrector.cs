namespace Zubel;

/// <summary>Centres the camera that it is on, from left to right, on whichever board was built last.</summary>
public sealed class CamPosCorrector : Component
{
    private const float tileHalfWidth = BoardSpace.CellSize / 2;

    public void Init() => EventBus.Subscribe(OnGameEvent);

    protected override void OnDestroy() => EventBus.Unsubscribe(OnGameEvent);

    private void OnGameEvent(GameEventType e, object param)
    {
        if (e is not (GameEventType.CreateBoard or GameEventType.CreateBoardPreview))
            return;

        // Measured from any tile, since the middle column may have none.
        var tiles = (Node?[,])param;
        var cell = tiles.Cells().First(cell => tiles.At(cell) is not null);
        var halfTilesToMiddle = tiles.GetLength(1) - 1 - 2 * cell.x;
        var camera = (Camera)Node;
        camera.Focus = camera.Focus with { X = tiles.At(cell)!.WorldPosition.X + halfTilesToMiddle * tileHalfWidth };
    }
}
