/*
 * Draws a BoardModel and keeps two grids of nodes in step with it: tiles for the floor, units for
 * the crates and the chef. Set builds everything, and Enter and Exit attach and detach the event
 * handlers; the handlers need the board that Set makes. For a move, OnUnitMoveEvent takes the unit
 * out of its old cell, lets the mover slide it, files it in the new cell on arrival and reports
 * UnitMoved to the model's group. Other game events drive the floor drop, the push shake,
 * character changes and the skill areas.
 */
namespace Zubel;

/// <summary>The drawn side of a stage: builds the model's board under one root, and moves what the model announces.</summary>
public sealed partial class BoardView(GameControllerBase gameController)
{
    public const float scale = BoardSpace.Scale;

    private const string FloorDropTween = "TweenPreStartActFloor";
    private const float FloorDrop = 0.13f;
    private const float FloorDropSpeed = 1;
    private const string PushShakeTween = "ActPushStart";
    private const float PushShake = 0.08f;

    private BoardModel model = null!;
    private Node floorRoot = null!;
    private UnitMover mover = null!;
    /// <summary>
    /// The next object's id. Set starts it again at 0, and objects made later, replacements
    /// included, carry on from there, so the ids depend on the order of creation.
    /// </summary>
    private int objectIdBase;
    private Vector2 playerOriginPos;

    public Node board { get; private set; } = null!;

    /// <summary>The floor tiles, with one more row than the board for its front edge.</summary>
    public Node?[,] tiles { get; private set; } = { };

    /// <summary>The crates and the chef. One that is on its way is in neither cell.</summary>
    public Node?[,] units { get; private set; } = { };

    public Node player { get; private set; } = null!;

    /// <summary>
    /// A moving unit is filed in neither cell, so the chef's cell reads null until the move
    /// arrives.
    /// </summary>
    public bool IsPlayerMoving => units.At(model.player) is null;

    private int rows => model.rows;

    private int cols => model.cols;

    private static BoardObjectMgr Factory => BoardObjectMgr.instance;

    public void Enter()
    {
        EventBus.Subscribe(OnGameEvent);
        EventBus.Subscribe<UnitMoveEvent>(EventGroupTag.VIEW, OnUnitMoveEvent);
        SkillPossibleAreaView.instance.Set(this);
    }

    /// <summary>
    /// Removes the same handlers that Enter added; otherwise a view that has been left would go on
    /// answering events.
    /// </summary>
    public void Exit()
    {
        EventBus.Unsubscribe(OnGameEvent);
        EventBus.Unsubscribe<UnitMoveEvent>(EventGroupTag.VIEW, OnUnitMoveEvent);
    }

    /// <param name="coin">Whether coins are strewn along the solution.</param>
    public void Set(Node boardRoot, BoardModel model, bool coin)
    {
        (board, this.model, objectIdBase) = (boardRoot, model, 0);
        // rows and cols read the model, so the assignment above has to come first.
        board.Position = BoardSpace.RootPosition(rows, cols);
        mover = board.AddComponent(new UnitMover(model));
        // The first tiles get a root of their own, so that the opening drop can move the floor
        // without the crates and the chef.
        board.Add(floorRoot = new Node("FloorRoot"));
        tiles = Factory.CreateFloors(floorRoot, rows, cols, model.floorGrid, scale);
        units = InitAll(Factory.CreateCrates(gameController.CrateID, board, model.puzzle, scale));
        InitAll(Factory.CreateGoals(board, model.grid, rows, cols, scale));
        // BoardFraming measures the tiles' world positions on this event, so the board must
        // already be placed and the tiles made.
        EventBus.Dispatch(GameEventType.CreateBoard, tiles);
        CreatePlayer(UserStorage.CurPlayer);
        if (coin)
        {
            // Coins are children of the board but are not filed in units, so they never block or
            // stand in for a crate there.
            foreach (var cell in CoinTrail.Lay(model))
                CreateTile(Factory.boardStyle.coin, cell.y, cell.x);
        }

        // Sent last, so that listeners find the crates, chef and coins in place.
        EventBus.Dispatch(GameEventType.LevelStarted);
    }

    /// <summary>Those that have been replaced are among them, switched off.</summary>
    public List<Crate> GetCrateList() => GetObjectList<Crate>();

    /// <inheritdoc cref="GetCrateList"/>
    public List<Coin> GetCoinList() => GetObjectList<Coin>();

    public GamePlayer GetPlayer() => player.GetComponent<GamePlayer>()!;

    public Crate ReplaceCrate(Crate target, int crateID)
    {
        // Switched off and not destroyed, so the old crate stays among the board's children; the
        // new one takes over its entry in units.
        target.SetActive(false);
        return CreateUnit(Factory.GetCrateTemplate(crateID), target.Pos).GetComponent<Crate>()!;
    }

    public GamePlayer ReplacePlayer(int newPlayerID)
    {
        // The old chef stays on the board, switched off, whereas the ChangePlayer event destroys
        // it.
        player.Active = false;
        CreatePlayer(newPlayerID);
        return GetPlayer();
    }

    public Diamond ReplaceCoinToDia(Coin target)
    {
        target.SetActive(false);
        return CreateTile(Factory.boardStyle.gem, target.Pos.y, target.Pos.x).GetComponent<Diamond>()!;
    }

    public Vector2 ConvertToWorldPos(Vec2 pos) => board.ToWorld(PointOf(pos));

    public void AttachToBoard(Node go, int row, int col) => board.Add(go.At(PointOf(new Vec2(col, row))));

    public Node CreateTile(Template template, int row, int col)
    {
        var made = template();
        AttachToBoard(made, row, col);
        Init(made, new Vec2(col, row));
        return made;
    }

    /// <summary>Fits the tiles to a floor that the model has just added, and returns the new ones, that cell's first.</summary>
    public List<Node> OnFloorAddEvent(Vec2 pos)
    {
        // What stood there was the front edge of the cell above.
        tiles.At(pos)?.Destroy();
        // This also replaces the destroyed tile's entry, so the loop below does not touch a dead
        // node.
        List<Node> added = [CreateFloor(pos)];
        // One new floor can change its neighbours' codes, so each tile takes its code again. A
        // cell that now has a code but no tile, such as a new front edge in the row below, gets
        // one.
        foreach (var cell in tiles.Cells())
        {
            var code = model.floorGrid.At(cell);
            if (tiles.At(cell) is { } tile)
                tile.GetComponent<TileFloor>()!.SetType(code, cell.y, cell.x);
            else if (code != 0)
                added.Add(CreateFloor(cell));
        }

        // Comes after the loop, so that the shadows are made from the completed grid.
        FloorShadowMgr.instance.CreateShadows(tiles);
        return added;
    }

    private Vector2 PointOf(Vec2 cell) => BoardSpace.PointOf(cell, rows);

    /// <summary>
    /// Looks at the board's direct children only; OfType drops those without the component.
    /// </summary>
    private List<T> GetObjectList<T>() where T : ObjectBase =>
        [.. board.Children.Select(child => child.GetComponent<T>()).OfType<T>()];

    /// <summary>
    /// Added tiles hang from the board itself and not from floorRoot, so a tween of floorRoot does
    /// not carry them.
    /// </summary>
    private Node CreateFloor(Vec2 cell) =>
        tiles.At(cell) = Factory.CreateFloor(model.floorGrid.At(cell), board, rows, cell.y, cell.x, scale).Node;

    private Node CreateUnit(Template template, Vec2 cell) => units.At(cell) = CreateTile(template, cell.y, cell.x);

    private void CreatePlayer(int playerID) => player = CreateUnit(BoardStyle.GetPlayer(playerID), model.player);

    private Node?[,] InitAll(Node?[,] objects)
    {
        foreach (var cell in objects.Cells())
            Init(objects.At(cell), cell);
        return objects;
    }

    /// <summary>
    /// An id is used up only when the node has an ObjectBase: with a null on the way, the whole
    /// call is skipped, its arguments included.
    /// </summary>
    private void Init(Node? made, Vec2 cell) =>
        made?.GetComponent<ObjectBase>()?.Init(objectIdBase++, model.grid.At(cell), cell, gameController);

    private void OnUnitMoveEvent(UnitMoveEvent e)
    {
        // Throws when the cell has no unit, which includes one whose unit is still on its way
        // there.
        var unit = units.At(e.from)?.GetComponent<ObjectBase>() ?? throw new InvalidOperationException("target == null");
        units.At(e.from) = null;
        // The object counts as being in its new cell from the start of the step, though its node
        // has yet to slide there.
        unit.SetPos(e.to);
        // A jump is placed at once, without the mover, OnMoveStart or OnMoveEnd, but still reports
        // UnitMoved like an ordinary move.
        if (model.direction == DirectionType.Jump)
        {
            units.At(e.to) = unit.Node.At(PointOf(e.to));
            EventBus.Dispatch(EventGroupTag.MODEL, GameEvent.UnitMoved, null);
            return;
        }

        unit.OnMoveStart();
        mover.Move(unit.Node, PointOf(e.to), onArrived: () =>
        {
            // Filed before OnMoveEnd and UnitMoved, so whatever they set off finds the unit in its
            // new cell.
            units.At(e.to) = unit.Node;
            // The code is read on arrival, so it is the cell's content at that time and not at the
            // start of the move.
            unit.OnMoveEnd(model.grid.At(e.to));
            EventBus.Dispatch(EventGroupTag.MODEL, GameEvent.UnitMoved, null);
        });
    }

    private void OnGameEvent(GameEventType e)
    {
        switch (e)
        {
            case GameEventType.EndInGamePreStartAct_Player:
                // Distance over speed gives the time: 0.13 units at 1 unit a second last 0.13
                // seconds.
                floorRoot.MoveFrom(new Vector2(0, -FloorDrop), FloorDrop / FloorDropSpeed, Ease.InBack).Named(FloorDropTween);
                break;
            case GameEventType.ChangePlayer:
                player.Destroy();
                CreatePlayer(UserStorage.CurPlayer);
                break;
            case GameEventType.PlayActPushStart:
                // The shake loops until it is stopped and may then leave the chef off centre, so
                // the resting place is kept for StopActPushStart.
                playerOriginPos = player.WorldPosition;
                player.Shake(new Vector2(PushShake), seconds: 1).Wrapping(Wrap.Loop).Named(PushShakeTween);
                break;
            case GameEventType.StopActPushStart:
                // Stopped before the position is restored, or the tween could move the chef away
                // again.
                player.StopTweens(PushShakeTween);
                player.WorldPosition = playerOriginPos;
                break;
            case GameEventType.Game_UsingAddFloor or GameEventType.Game_UsingAddFloorByAd:
                SkillPossibleAreaView.instance.TurnOn(rows, cols, TouchMode.AddFloor);
                break;
            case GameEventType.Game_UsingChangeLocation or GameEventType.Game_UsingChangeLocationByAd:
                SkillPossibleAreaView.instance.TurnOn(rows, cols, TouchMode.ChangeLocation);
                break;
            case GameEventType.Game_EndSkill:
                SkillPossibleAreaView.instance.TurnOff();
                break;
        }
    }
}
