/*
 * Routes gestures to callbacks registered per node. A touch is bound to the node it starts on, and
 * a drag likewise, each on its own; held, release and end events reach a callback only while the
 * picked node is still that one. Meanwhile the update samples the pointer's velocity in world
 * units, and the end of a drag hands over the mean.
 */
namespace Zubel;

// Kept, though nothing in the game reaches it; README.md beside it says why, and which test tries it.
/// <summary>Tells single objects of the touches and drags that begin on them, in the main camera's world.</summary>
public sealed class TouchChecker : SingletonMB<TouchChecker>
{
    private const int ForceSamples = 5;

    private readonly Dictionary<Node, Action<Vector2>> onTouchStart = [];
    private readonly Dictionary<Node, Action<Vector2>> onTouchDown = [];
    private readonly Dictionary<Node, Action<Vector2>> onTouchUp = [];
    private readonly Dictionary<Node, Action> onDragStart = [];
    private readonly Dictionary<Node, Action<Vector2>> onDragEnd = [];
    /// <summary>
    /// Holds at most five velocities, in world units per second. Samples of 2, 4 and 6 along an
    /// axis average 4; an empty queue gives zero, as the divisor is at least 1.
    /// </summary>
    private readonly Queue<Vector2> dragForceQueue = [];
    private Node? touchTarget;
    private Node? dragTarget;
    private Vector2 touchPosOld;
    private bool turnOn = true;

    private Vector2 PointerInWorld => GameManager.instance.mainCamera.ScreenToWorld(World.Input.PointerPosition);

    /// <summary>The mean velocity of the last few frames.</summary>
    private Vector2 DragForce => dragForceQueue.Aggregate(Vector2.Zero, Vector2.Add) / Math.Max(1, dragForceQueue.Count);

    public void SetActive(bool enabled) => turnOn = enabled;

    /// <summary>
    /// A node holds one callback of each kind. TryAdd keeps the first, so remove it before setting
    /// another.
    /// </summary>
    public void AddCallback_TouchStart(Node target, Action<Vector2> callback) => onTouchStart.TryAdd(target, callback);

    public void AddCallback_TouchDown(Node target, Action<Vector2> callback) => onTouchDown.TryAdd(target, callback);

    public void AddCallback_TouchUp(Node target, Action<Vector2> callback) => onTouchUp.TryAdd(target, callback);

    public void AddCallback_DragStart(Node target, Action callback) => onDragStart.TryAdd(target, callback);

    public void AddCallback_DragEnd(Node target, Action<Vector2> callback) => onDragEnd.TryAdd(target, callback);

    public void RemoveCallback_TouchStart(Node target) => onTouchStart.Remove(target);

    public void RemoveCallback_TouchDown(Node target) => onTouchDown.Remove(target);

    public void RemoveCallback_TouchUp(Node target) => onTouchUp.Remove(target);

    public void RemoveCallback_DragStart(Node target) => onDragStart.Remove(target);

    public void RemoveCallback_DragEnd(Node target) => onDragEnd.Remove(target);

    protected override void OnEnable()
    {
        var gestures = World.Input.Gestures;
        gestures.TouchStart += OnTouchStart;
        gestures.TouchHeld += OnTouchHeld;
        gestures.TouchUp += OnTouchUp;
        gestures.DragStart += OnDragStart;
        gestures.DragEnd += OnDragEnd;
    }

    protected override void OnDisable()
    {
        var gestures = World.Input.Gestures;
        gestures.TouchStart -= OnTouchStart;
        gestures.TouchHeld -= OnTouchHeld;
        gestures.TouchUp -= OnTouchUp;
        gestures.DragStart -= OnDragStart;
        gestures.DragEnd -= OnDragEnd;
    }

    protected override void OnUpdate()
    {
        // Without a touch target there is nothing to sample, and a frame of no length would divide
        // by zero.
        if (touchTarget is null || Time.Delta == 0)
            return;
        if (dragForceQueue.Count == ForceSamples)
            dragForceQueue.Dequeue();
        var position = PointerInWorld;
        dragForceQueue.Enqueue((position - touchPosOld) / Time.Delta);
        touchPosOld = position;
    }

    /// <summary>
    /// While switched off every gesture counts as picking nothing, so no callback runs, yet the
    /// release and the drag's end still clear their targets.
    /// </summary>
    private Node? Counted(Gesture touch) => turnOn ? touch.Picked : null;

    private void OnTouchStart(Gesture touch)
    {
        // Only a node with a TouchStart callback becomes the target, so TouchDown and TouchUp
        // callbacks need one beside them to be reached.
        if (touchTarget is not null || Counted(touch) is not { } picked || !onTouchStart.TryGetValue(picked, out var callback))
            return;
        touchTarget = picked;
        dragForceQueue.Clear();
        // Setting the old position here keeps the first sample from measuring the jump from the
        // previous touch.
        callback(touchPosOld = PointerInWorld);
    }

    private void OnTouchHeld(Gesture touch)
    {
        if (Counted(touch) is { } picked && picked == touchTarget)
            onTouchDown.GetValueOrDefault(picked)?.Invoke(PointerInWorld);
    }

    // The velocities are kept, for the end of the drag comes after the release.
    private void OnTouchUp(Gesture touch)
    {
        if (Counted(touch) is { } picked && picked == touchTarget)
            onTouchUp.GetValueOrDefault(picked)?.Invoke(PointerInWorld);
        // Cleared even when no callback ran, or the next touch would be turned away.
        touchTarget = null;
    }

    private void OnDragStart(Gesture touch)
    {
        // Needs no touch target, but velocities are gathered only while there is one: a node wants
        // a TouchStart callback too for its drag to be measured.
        if (dragTarget is not null || Counted(touch) is not { } picked || !onDragStart.TryGetValue(picked, out var callback))
            return;
        dragTarget = picked;
        callback();
    }

    private void OnDragEnd(Gesture touch)
    {
        if (Counted(touch) is { } picked && picked == dragTarget)
            onDragEnd.GetValueOrDefault(picked)?.Invoke(DragForce);
        dragTarget = null;
        // Emptied only after the callback has read the mean, so that this drag's velocities do not
        // count in the next.
        dragForceQueue.Clear();
    }
}
