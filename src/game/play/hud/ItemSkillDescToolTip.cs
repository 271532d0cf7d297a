namespace Zubel;

/// <summary>A word over the chef about the items, for a player who has stopped moving. It is silent until it listens.</summary>
public sealed class ItemSkillDescToolTip : View
{
    private const float CHECK_TIME = 5;
    private const float DURATION_SHOW = 1;

    private Node toolTip = null!;
    private Routine? gameInputChecker;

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
        Kit.Balloon(460, 130).At(0, 270).Add(Kit.Text("GAME_ITEM_TIP", Theme.Body with { Size = 38 }, 420, 110))));

    protected override void OnLateUpdate()
    {
        if (toolTip.Active)
            toolTip.ScreenPosition = GameManager.instance.Player.ScreenPosition;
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
