namespace Zubel;

/// <summary>The master chef, who shows up only for an item: he solves the stage, carries the chef, or pushes a tile in.</summary>
public sealed class PlayerMaster : ObjectBase
{
    public const string ANI_SOLVE_APPEAR = "AniPlayerBodyHintAppearMaster";
    public const string ANI_SOLVE_DISAPPEAR = "AniPlayerBodyHintDisappear";
    public const string ANI_MOVE_APPEAR = ANI_SOLVE_APPEAR;
    public const string ANI_MOVE_DISAPPEAR = ANI_SOLVE_DISAPPEAR;
    public const string ANI_ADD_TILE_APPEAR = "AniPlayerBodyAddAppearMaster";
    public const string ANI_ADD_TILE_DISAPPEAR = "AniPlayerBodyAddDisappearMaster";
    public const string ANI_ADD_TILE_PUSH_TO_LEFT = "AniPlayerBodyAddPushToLeftMaster";
    public const string ANI_ADD_TILE_PUSH_TO_Right = "AniPlayerBodyAddPushToRightMaster";

    private const float DURATION_PUSH_TILE = 0.5f;
    private const float DURATION_LEAVE_TILE = 0.3f;
    private const float DELTA_Y = 0.2f;
    private const int ADD_DEPTH = 100;
    private const float TileShift = 0.5f;
    private const float PushFrom = 1.13f;
    private const float PanDuration = 0.24f;
    private const float SweepHeight = 0.5f;
    private const float SweepDuration = 0.6f;
    private const float ArrivalRange = 0.1f;

    // A row so far to the front that he is drawn over the whole board, lifted tiles included.
    private static readonly Vec2 InFront = new(0, 20);

    private bool inputShut;

    private static GameManager Manager => GameManager.instance;

    /// <summary>Shows him riding on the chef, whose steps he then seems to take.</summary>
    public void Attach(Node target)
    {
        target.Add(Node.At(Vector2.Zero));
        SetPos(Manager.PlayerPos);
        SetActive(true);
    }

    /// <summary>Hides him and takes him off the board.</summary>
    public void Detach()
    {
        SetActive(false);
        Node.At(Vector2.Zero).SetParent(null);
    }

    /// <summary>Leaves at once and gives the input back. An act that is under way never reports its end.</summary>
    public void Withdraw()
    {
        StopAct();
        Node.StopTweens();
        Detach();
        if (inputShut)
            ShutInput(false);
    }

    public void PlayAni_SolveAppear(Action onEnd) => Appear(ANI_SOLVE_APPEAR, onEnd);

    public void PlayAni_SolveDisappear(Action onEnd) => PlayAni(ANI_SOLVE_DISAPPEAR, onEnd);

    /// <summary>He swoops through the chef, who vanishes, and then through the target, where the chef reappears.</summary>
    public void PlaySkillAct_ChangeLocation(Vector2 targetWorldPos, Action onEnd)
    {
        BeginAct();
        var chef = Manager.Player;
        var side = chef.WorldPosition.X > 0 ? 1 : -1;
        MoveForLocationChange(chef.WorldPosition, side, onArrived: () => chef.Active = false, onEnd: () =>
            MoveForLocationChange(targetWorldPos, -side, SetChefDown, onEnd: () => EndAct(onEnd)));

        void SetChefDown()
        {
            chef.WorldPosition = targetWorldPos;
            chef.Active = true;
        }
    }

    /// <summary>The new tiles hover beside their places, and he pushes them in from the edge of the screen.</summary>
    public void PlaySkillAct_AddTile(IReadOnlyList<Node> tiles, Vector2 targetWorldPos, Action onEnd)
    {
        BeginAct();
        var side = targetWorldPos.X < 0 ? -1 : 1;
        var startPos = Node.Position = targetWorldPos + new Vector2(side * PushFrom, DELTA_Y);
        var (push, drop) = (new Vector2(-side * TileShift, 0), new Vector2(0, -DELTA_Y));
        SetLifted(tiles, true);
        foreach (var tile in tiles)
            tile.Position -= push + drop;

        var camera = Manager.mainCamera;
        var focus = camera.Focus.X;
        var outOfSight = side * (startPos.X - focus) + BoardSpace.CellSize - Screen.Right / camera.PixelsPerUnit;
        PanTo(focus + side * MathF.Max(outOfSight, 0));
        Appear(ANI_ADD_TILE_APPEAR, PushTiles);

        void PushTiles()
        {
            PlayAni(side < 0 ? ANI_ADD_TILE_PUSH_TO_Right : ANI_ADD_TILE_PUSH_TO_LEFT);
            foreach (var tile in tiles)
                tile.MoveTo(tile.Position + push, DURATION_PUSH_TILE, Ease.InSine);
            Node.MoveTo(startPos + push, DURATION_PUSH_TILE, Ease.InSine).Then(OnEndPushTile);
        }

        void OnEndPushTile()
        {
            PlayAni(ChefClips.Normal);
            foreach (var tile in tiles)
                tile.MoveTo(tile.Position + drop, DURATION_LEAVE_TILE, Ease.InOutBack);
            Node.MoveTo(startPos, DURATION_LEAVE_TILE, Ease.InSine).Then(OnEndLeaveFromTile);
        }

        void OnEndLeaveFromTile()
        {
            SetLifted(tiles, false);
            PlaySound("Thud");
            Throw(BoardEffect.Sparkles, targetWorldPos);
            PanTo(focus);
            PlayAni(ANI_ADD_TILE_DISAPPEAR, () => EndAct(onEnd));
        }
    }

    protected override void OnGameEventNoParam(GameEventType e)
    {
        if (e == GameEventType.PlayerMoveEnd)
        {
            SetPos(Manager.PlayerPos);
            KeepAni(ChefClips.Normal);
        }
    }

    protected override void OnGameEvent(GameEventType e, object param)
    {
        if (e == GameEventType.StartMovingPlayer)
            PlayAni(ChefClips.Walk[(DirectionType)param]);
        else if (e == GameEventType.StartMovingPlayerWithCrate)
            PlayAni(ChefClips.Push[(DirectionType)param]);
    }

    // A lifted tile is drawn over the board and takes its shadow along.
    private static void SetLifted(IEnumerable<Node> tiles, bool lifted)
    {
        var shadows = FloorShadowMgr.instance;
        foreach (var tile in tiles.Select(node => node.GetComponent<TileFloor>()!))
        {
            tile.AddDepth(lifted ? ADD_DEPTH : -ADD_DEPTH);
            shadows.FindShadow(tile.row, tile.col)?.SetParent(lifted ? tile.Node : shadows.Node, keepWorldPosition: true);
        }
    }

    private void MoveForLocationChange(Vector2 targetPos, float delta, Action onArrived, Action onEnd)
    {
        Node.Position = targetPos + new Vector2(delta, SweepHeight);
        Appear(ANI_MOVE_APPEAR, () =>
        {
            PlayAni(ChefClips.Push[delta > 0 ? DirectionType.L : DirectionType.R]);
            PlaySound("UI_Whoosh");
            Node.MoveAlong([targetPos, targetPos + new Vector2(-delta, SweepHeight)], SweepDuration, Ease.InQuad)
                .Then(() => PlayAni(ANI_MOVE_DISAPPEAR, onEnd));
            StartRoutine(WatchForArrival());
        });

        // Having passed the point counts too: a slow frame can carry him right over it.
        IEnumerator WatchForArrival()
        {
            yield return Wait.Until(() => (Node.Position.X - targetPos.X) * delta < ArrivalRange);
            Throw(BoardEffect.Smoke, targetPos);
            onArrived();
        }
    }

    // A board may fill the screen from side to side, and leave him no room beside it.
    private void PanTo(float x)
    {
        var camera = Manager.mainCamera;
        Node.TweenValue(camera.Focus.X, x, PanDuration, Ease.InOutSine, value => camera.Focus = camera.Focus with { X = value });
    }

    private void Appear(string clip, Action onEnd)
    {
        PlayAni(ChefClips.Normal);
        PlayAni(clip, onEnd);
    }

    private void BeginAct()
    {
        ShutInput(true);
        Manager.mainCamera.Add(Node);
        SetPos(InFront);
        SetActive(true);
    }

    private void EndAct(Action onEnd)
    {
        Withdraw();
        onEnd();
    }

    private void ShutInput(bool shut)
    {
        inputShut = shut;
        World.Input.Gestures.Enabled = !shut;
        if (shut)
        {
            Manager.OpenBlock2();
            PlayerController.instance.TurnOff();
        }
        else
        {
            Manager.CloseBlock2();
            PlayerController.instance.TurnOnUnlessCovered();
        }
    }
}
