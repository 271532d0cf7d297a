namespace Zubel;

/// <summary>The gate between the player and the chef. While it is open, it announces each frame's drag and the release.</summary>
public sealed class PlayerController : SingletonMB<PlayerController>
{
    private Vector2 touchStartPos;
    private bool dragging;

    public bool turnOn { get; private set; }

    public void Init()
    {
        var gestures = World.Input.Gestures;
        gestures.TouchStart += OnTouchStart;
        gestures.TouchHeld += OnTouchHeld;
        gestures.TouchUp += OnTouchUp;
        EventBus.Subscribe(OnGameEvent);
    }

    public void TurnOn() => turnOn = true;

    /// <summary>For the end of an act, by which time a popup may have opened over the stage.</summary>
    public void TurnOnUnlessCovered()
    {
        if (GamePlayer.IsGamePopup(GameManager.instance.GetTopPopupType()))
            TurnOn();
    }

    public void TurnOff()
    {
        // The real release will not get through, and the chef would be left leaning.
        if (turnOn && dragging)
            EventBus.Dispatch(GameEventType.Game_TouchUp);
        (turnOn, dragging) = (false, false);
    }

    public void Reset() => touchStartPos = World.Input.PointerPosition;

    protected override void OnDestroy()
    {
        var gestures = World.Input.Gestures;
        gestures.TouchStart -= OnTouchStart;
        gestures.TouchHeld -= OnTouchHeld;
        gestures.TouchUp -= OnTouchUp;
        EventBus.Unsubscribe(OnGameEvent);
    }

    private void OnTouchStart(Gesture touch) => Reset();

    // Sampled while the gate is shut too, so that what was dragged meanwhile does not arrive all at once.
    private void OnTouchHeld(Gesture touch)
    {
        var delta = touch.Position - touchStartPos;
        touchStartPos = touch.Position;
        if (!turnOn)
            return;
        dragging = true;
        EventBus.Dispatch(GameEventType.Game_TouchDown, delta);
    }

    private void OnTouchUp(Gesture touch)
    {
        dragging = false;
        if (turnOn)
            EventBus.Dispatch(GameEventType.Game_TouchUp);
    }

    private void OnGameEvent(GameEventType e)
    {
        if (e == GameEventType.PlayerMoveEnd)
            Reset();
    }
}
