namespace Zubel;

/// <summary>How many of one kind of reward the player has, kept up to date for as long as it is shown.</summary>
public sealed class RewardCounter(PuzzleRewardType type, float width) : View
{
    private Label number = null!;

    protected override void Build(Widget root)
    {
        var plate = Kit.Counter(RewardIcon.IconOf(type), width, out number);
        root.Add(plate).Size = plate.Size;
    }

    protected override void OnEnable()
    {
        EventBus.Subscribe(OnGameEvent);
        Refresh();
    }

    protected override void OnDisable() => EventBus.Unsubscribe(OnGameEvent);

    private void OnGameEvent(GameEventType e)
    {
        if (e is GameEventType.ChangeMoney or GameEventType.ChangeGem or GameEventType.ChangeSolveCount
            or GameEventType.ChangeMoveItemCount or GameEventType.ChangeAddFloorCount)
        {
            Refresh();
        }
    }

    private void Refresh() => number.Text = Kit.Number(UserStorage.GetRewardCount(type));
}
