/*
 * Measures, frame by frame, how far the pointer has come from a start point while a touch lasts,
 * and dispatches a step event at full range or a ready event at half. Each step moves the start
 * point to the pointer, so one long swipe makes several steps. Init has to come before the first
 * touch, for the update asks the stage about crates.
 */
namespace Zubel;

// Kept, though nothing in the game reaches it; README.md beside it says why, and which test tries it.
/// <summary>A plainer steering than the chef's states: a swipe of a fixed length is a step. It is off until turned on.</summary>
public sealed class MoveTouchChecker : SingletonMB<MoveTouchChecker>
{
    private const float moveCheckRange = 55;
    private const float moveCheckRangePush = 2.6f;
    private const float moveCheckRangeWithCrate = 59;

    private GameControllerBase gameController = null!;
    private Vector2 touchStartPos;
    private bool touching;

    public void Init(GameControllerBase gameController) => this.gameController = gameController;

    public void TurnOn()
    {
        // Drops earlier subscriptions, so that a second call does not make each release dispatch
        // twice.
        TurnOff();
        World.Input.Gestures.TouchStart += OnTouchStart;
        World.Input.Gestures.TouchUp += OnTouchUp;
        EventBus.Subscribe(OnGameEvent);
    }

    public void TurnOff()
    {
        touching = false;
        World.Input.Gestures.TouchStart -= OnTouchStart;
        World.Input.Gestures.TouchUp -= OnTouchUp;
        EventBus.Unsubscribe(OnGameEvent);
    }

    protected override void OnUpdate()
    {
        if (!touching)
            return;

        var delta = World.Input.PointerPosition - touchStartPos;
        var atCrate = gameController.IsNextToCrate(delta);
        // Beside a crate, 2.6 pixels are enough to push, but 59 are needed while one is already
        // being moved.
        var pushRange = gameController.IsMovingWithCrate() ? moveCheckRangeWithCrate : moveCheckRangePush;
        if (delta.IsOver(atCrate ? pushRange : moveCheckRange))
        {
            EventBus.Dispatch(delta.ToStepEvent(), atCrate ? GlobalData.PushDuration : GlobalData.MoveDuration);
            Reset();
        }
        else if (delta.IsOver(moveCheckRange / 2))
        {
            EventBus.Dispatch(atCrate ? GameEventType.ReadyMovingPlayerWithCrate : GameEventType.ReadyMovingPlayer,
                delta.ToDirection());
        }
    }

    private void Reset() => touchStartPos = World.Input.PointerPosition;

    private void OnTouchStart(Gesture touch)
    {
        touching = true;
        Reset();
    }

    private void OnTouchUp(Gesture touch)
    {
        touching = false;
        EventBus.Dispatch(GameEventType.Game_TouchUp);
    }

    private void OnGameEvent(GameEventType e)
    {
        // What was dragged during the step does not count towards the next.
        if (e == GameEventType.PlayerMoveEnd)
            Reset();
    }
}
