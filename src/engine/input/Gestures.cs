namespace Zubel.Engine;

/// <summary>Reads the pointer as a finger, anywhere on the screen and whatever the widgets make of it.</summary>
public sealed class Gestures
{
    /// <summary>How far a touch may wander, in screen pixels, before it is a drag and no longer a tap.</summary>
    public const float DragThreshold = 24;

    private const float LongTapTime = 1;
    private const float DoubleTapTime = 0.3f;

    private readonly FrameClock clock;
    private Gesture touch;
    private Vector2 reported;
    private double beganAt;
    private double lastTapAt = double.NegativeInfinity;
    private bool down;
    private bool dragging;
    private bool longTapping;

    internal Gestures(FrameClock clock) => this.clock = clock;

    public event Action<Gesture>? TouchStart;

    /// <summary>Every frame while the finger is down, and once more before it lifts if it has moved since.</summary>
    public event Action<Gesture>? TouchHeld;

    public event Action<Gesture>? TouchUp;

    /// <summary>The touch was taken away rather than lifted. <see cref="TouchUp"/> follows, but no tap.</summary>
    public event Action<Gesture>? TouchCancel;

    /// <summary>Every tap, the second of a double tap included.</summary>
    public event Action<Gesture>? Tap;

    public event Action<Gesture>? DoubleTap;

    public event Action<Gesture>? LongTap;

    public event Action<Gesture>? DragStart;

    public event Action<Gesture>? DragEnd;

    /// <summary>While off, nothing is reported.</summary>
    public bool Enabled { get; set; } = true;

    internal void Begin(Vector2 position, Widget? picked)
    {
        touch = new Gesture(position, position, Vector2.Zero, 0, picked);
        (reported, beganAt) = (position, clock.Real);
        (down, dragging, longTapping) = (true, false, false);
        Raise(TouchStart);
    }

    internal void Move(Vector2 position)
    {
        touch = touch with { Position = position };
        if (!down || dragging || Vector2.Distance(position, touch.StartPosition) < DragThreshold)
            return;
        dragging = true;
        Raise(DragStart);
    }

    internal void Hold()
    {
        if (!down)
            return;
        touch = touch with { Delta = touch.Position - reported, Duration = (float)(clock.Real - beganAt) };
        reported = touch.Position;
        Raise(TouchHeld);
        if (dragging || longTapping || touch.Duration < LongTapTime)
            return;
        longTapping = true;
        Raise(LongTap);
    }

    internal void End(bool cancelled)
    {
        if (!down)
            return;
        if (!cancelled && touch.Position != reported)
            Hold();
        down = false;
        if (cancelled)
            Raise(TouchCancel);
        Raise(TouchUp);
        if (dragging)
            Raise(DragEnd);
        else if (!cancelled && !longTapping)
            RaiseTap();
    }

    private void RaiseTap()
    {
        var isSecond = clock.Real - lastTapAt <= DoubleTapTime;
        lastTapAt = isSecond ? double.NegativeInfinity : clock.Real;
        Raise(Tap);
        if (isSecond)
            Raise(DoubleTap);
    }

    private void Raise(Action<Gesture>? handlers)
    {
        if (Enabled)
            handlers?.Invoke(touch);
    }
}
