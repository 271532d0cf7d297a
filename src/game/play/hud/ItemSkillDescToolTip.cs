namespace Zubel;

/// <summary>A word over the chef about the items, for a player who has stopped moving. It is silent until it listens.</summary>
public sealed class ItemSkillDescToolTip : View
{
    private const float CHECK_TIME = 5;
    private const float DURATION_SHOW = 1;
    private const float Width = 460;
    private const float Height = 130;

    // Where the balloon's middle stands from the chef: above, unless it would then cover the stars under the title.
    private const float Above = 270;
    private const float Below = -175;
    private const float HeaderBottom = 650;

    private Node toolTip = null!;
    private Node balloon = null!;
    private Routine? gameInputChecker;

    private Node Tail => balloon.Children[0];

    private static bool IsGameOnTop => GamePlayer.IsGamePopup(GameManager.instance.GetTopPopupType());

    /// <summary>Follows the stage until the screen is closed.</summary>
    public void Listen()
    {
        EventBus.Subscribe(OnGameEvent_NoParam);
        EventBus.Subscribe(OnGameEvent);
    }

    public void Show()
    {
        toolTip.Active = true;
        After(DURATION_SHOW, Hide);
    }

    public void Hide() => toolTip.Active = false;

    protected override void Build(Widget root) => root.Add(toolTip = new Node("ToolTip").Inactive().Add(
        balloon = Kit.Balloon(Width, Height).At(0, Above)
            .Add(Kit.Text("GAME_ITEM_TIP", Theme.Body with { Size = 38 }, Width - 40, 110))));

    protected override void OnLateUpdate()
    {
        if (!toolTip.Active)
            return;
        var chef = toolTip.ScreenPosition = GameManager.instance.Player.ScreenPosition;

        // At the edge of the screen the balloon gives way, and its tail still points at the chef.
        var room = Screen.Right - Width / 2 - Theme.Gap / 2;
        var shift = Math.Clamp(chef.X, -room, room) - chef.X;
        var below = chef.Y + Above + Height / 2 > HeaderBottom;
        balloon.At(shift, below ? Below : Above);
        Tail.At(-shift, (below ? 1 : -1) * (Height / 2 + 12)).Turned(below ? 180 : 0);
    }

    protected override void OnDisable()
    {
        Hide();
        EventBus.Unsubscribe(OnGameEvent_NoParam);
        EventBus.Unsubscribe(OnGameEvent);
    }

    private void OnGameEvent_NoParam(GameEventType e)
    {
        switch (e)
        {
            case GameEventType.Game_TouchDown or GameEventType.Game_ClickUndo:
            case GameEventType.CreateBoard or GameEventType.EndPlayerSkill:
            case GameEventType.ClosePopup when IsGameOnTop:
                StopWaiting();
                gameInputChecker = StartRoutine(ShowWhenIdle());
                break;
            case GameEventType.Game_Solve or GameEventType.LevelFinished or GameEventType.StartPlayerSkill:
            case GameEventType.OpenPopup when !IsGameOnTop:
                StopWaiting();
                break;
        }
    }

    private void OnGameEvent(GameEventType e, object param)
    {
        if (e == GameEventType.ChangeScene && param is SceneType.Game or SceneType.DailyPuzzle)
            Hide();
    }

    private void StopWaiting()
    {
        Hide();
        gameInputChecker?.Stop();
    }

    private IEnumerator ShowWhenIdle()
    {
        while (true)
        {
            yield return Wait.Seconds(CHECK_TIME);
            Show();
        }
    }
}
