namespace Zubel.Engine;

/// <summary>
/// Queues the host's events and plays them, one by one, at the start of the next frame: a press and a release that fall
/// within one frame are still a click.
/// </summary>
public sealed class Input
{
    private readonly Queue<HostEvent> queue = [];
    private readonly List<Key> held = [];
    private readonly List<Key> pressed = [];
    private readonly PointerRouter router;
    private Action<Key>? intercept;

    internal Input(World world)
    {
        router = new PointerRouter(world);
        Gestures = new Gestures(world.Clock);
    }

    public Gestures Gestures { get; }

    /// <summary>On the screen.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool IsPointerDown { get; private set; }

    /// <summary>The keys that went down in this frame, in order. The keyboard's own repeats are not among them.</summary>
    public IReadOnlyList<Key> PressedKeys => pressed;

    /// <summary>
    /// The widget that gets the keys instead of the game. While there is one, the host should report typed text.
    /// </summary>
    public Widget? Focus { get; private set; }

    /// <summary>Whether input waits to be played, or a finger or a key is held.</summary>
    public bool IsBusy => queue.Count > 0 || IsPointerDown || held.Count > 0;

    public void Post(HostEvent hostEvent) => queue.Enqueue(hostEvent);

    public bool WasPressed(Key key) => pressed.Contains(key);

    public bool IsHeld(Key key) => held.Contains(key);

    public void SetFocus(Widget? widget)
    {
        if (widget == Focus)
            return;
        var previous = Focus;
        Focus = widget;
        previous?.OnFocus(false);
        widget?.OnFocus(true);
    }

    /// <summary>
    /// For something of the host's that covers the game: the keys go to it, and no gestures are reported, until this is called
    /// with null. Widgets are pressed as ever.
    /// </summary>
    public void Intercept(Action<Key>? onKey)
    {
        intercept = onKey;
        if (onKey is not null)
            ReleaseAll();
    }

    internal void Dispatch()
    {
        pressed.Clear();
        if (Focus is { IsLive: false })
            SetFocus(null);
        while (queue.TryDequeue(out var next))
            Log.Guard((input: this, next), static call => call.input.Handle(call.next));
        Log.Guard(router, static router => router.Settle());
        Log.Guard(Gestures, static gestures => gestures.Hold());
    }

    internal void ReleaseAll()
    {
        held.Clear();
        if (IsPointerDown)
            Release(cancelled: true);
    }

    private void Handle(HostEvent e)
    {
        switch (e.Kind)
        {
            case HostEventKind.PointerDown when !IsPointerDown:
                Press(e.Position);
                break;
            case HostEventKind.PointerMove:
                Move(e.Position);
                break;
            case HostEventKind.PointerUp when IsPointerDown:
                Move(e.Position);
                Release(cancelled: false);
                break;
            case HostEventKind.Wheel:
                router.Wheel(e.Position, e.Notches);
                break;
            case HostEventKind.KeyDown when intercept is not null:
                intercept(e.Key);
                break;
            case HostEventKind.KeyDown when Focus is not null:
                Focus.OnKey(e.Key);
                break;
            case HostEventKind.KeyDown when !held.Contains(e.Key):
                held.Add(e.Key);
                pressed.Add(e.Key);
                break;
            case HostEventKind.KeyUp:
                held.Remove(e.Key);
                break;
            case HostEventKind.Text:
                Focus?.OnText(e.Text);
                break;
            case HostEventKind.Cancel:
                ReleaseAll();
                break;
        }
    }

    private void Press(Vector2 position)
    {
        PointerPosition = position;
        IsPointerDown = true;
        var target = router.Pick(position);
        if (target != Focus)
            SetFocus(null);
        if (intercept is null)
            Gestures.Begin(position, target);
        router.Press(position, target);
    }

    private void Move(Vector2 position)
    {
        PointerPosition = position;
        Gestures.Move(position);
        router.Move(position);
    }

    private void Release(bool cancelled)
    {
        IsPointerDown = false;
        Log.Guard((Gestures, cancelled), static call => call.Gestures.End(call.cancelled));
        router.Release(cancelled);
    }
}
