/*
 * Builds a stage's starting board under a camera sized to fit the view. Init must run once the
 * view is built; Create then drops the former board, subscribes to events and waits a frame before
 * CreateStage makes floors, crates, goals and chef. Clear undoes all of this, and a ChangePlayer
 * event replaces the chef alone.
 */
namespace Zubel;

/// <summary>A small, still copy of a stage's starting board in a camera of its own.</summary>
public sealed class StagePreview(float width, float height) : View
{
    private const float CAM_MIN_SIZE = 2.14f;
    private const float SCALE = BoardSpace.Scale;

    private Camera cam = null!;
    private CamPosCorrector camPosCorrector = null!;
    private Node? root;
    private Node? player;
    private TablePuzzle.PuzzleInfo puzzle = null!;

    private static BoardObjectMgr Objects => BoardObjectMgr.instance;

    /// <summary>The food that a stage is played with.</summary>
    public static int CrateOf(int day, int stageID) =>
        TablePuzzle.instance.GetNormalPuzzle(day, stageID).GetCrateStyles().FirstOrDefault(CrateDataStorage.DEFAULT_CRATE_ID);

    public void Init() => camPosCorrector.Init();

    /// <summary>Builds the board in the next frame, so that the popup answers the tap in this one.</summary>
    public void Create(int day, int stageID)
    {
        // Clearing first stops a build still waiting for its frame and removes the old
        // subscription, so repeated calls leave one board and one listener.
        Clear();
        puzzle = TablePuzzle.instance.GetNormalPuzzle(day, stageID);
        EventBus.Subscribe(OnGameEvent);
        StartRoutine(CreateNextFrame());
    }

    /// <summary>
    /// Works with nothing built too, as root may be null. The player was created on root, so its
    /// reference is just dropped.
    /// </summary>
    public void Clear()
    {
        StopAllRoutines();
        root?.Destroy();
        root = player = null;
        EventBus.Unsubscribe(OnGameEvent);
    }

    protected override void Build(Widget root) => root.Sized(width, height).Add(
        cam = new Camera(root.Size, CAM_MIN_SIZE).With(camPosCorrector = new CamPosCorrector()));

    // Lower rows are drawn over upper ones, as on the real board.
    private static void SortByRow(Node?[,] objects)
    {
        foreach (var cell in objects.Cells())
            objects.At(cell)?.GetComponent<ObjectBase>()!.SetPos(cell);
    }

    private IEnumerator CreateNextFrame()
    {
        yield return null;
        CreateStage();
    }

    private void CreateStage()
    {
        var (rows, cols) = (puzzle.Rows, puzzle.Cols);
        cam.Add(root = new Node("Root").At(BoardSpace.RootPosition(rows, cols)));
        var tiles = Objects.CreateFloors(root, rows, cols, BoardModel.MakeFloorGrid(puzzle.Grid), SCALE);
        SortByRow(Objects.CreateCrates(CrateOf(puzzle.Day, puzzle.StageID), root, puzzle, SCALE));
        SortByRow(Objects.CreateGoals(root, puzzle.Grid, rows, cols, SCALE));
        CreatePlayer(root);

        // Fits whichever needs more height: the rows plus one, or the columns plus a half turned
        // into height by the view's shape. In a 780 by 570 view, 8 rows and 12 columns give max(9,
        // 9.13) = 9.13. The camera size is half of that in board units, and CAM_MIN_SIZE keeps
        // small boards from being enlarged further.
        var cellsHigh = MathF.Max(rows + 1, (cols + 0.5f) * height / width);
        cam.OrthographicSize = MathF.Max(CAM_MIN_SIZE, cellsHigh / SCALE / 2);
        cam.Focus = BoardSpace.BoundsOf(tiles).Center + new Vector2(0, BoardSpace.CellSize / 2);
        EventBus.Dispatch(GameEventType.CreateBoardPreview, tiles);
    }

    private void CreatePlayer(Node board)
    {
        player?.Destroy();
        player = Objects.CreatePlayer(board, puzzle.Rows, puzzle.PlayerPos.y, puzzle.PlayerPos.x, SCALE);
        // The state machine is switched off so that the chef in the preview doesn't act.
        player.GetComponent<PlayerFSM>()!.Enabled = false;
        player.GetComponent<GamePlayer>()!.SetPos(puzzle.PlayerPos);
    }

    private void OnGameEvent(GameEventType type)
    {
        // Before the delayed build root is null and the event can be skipped, since CreateStage
        // makes the chef itself.
        if (type == GameEventType.ChangePlayer && root is not null)
            CreatePlayer(root);
    }
}
