namespace Zubel;

// Kept, though nothing in the game reaches it; README.md beside it says why, and which test tries it.
/// <summary>A stick that appears under the finger, anywhere on its widget, and reports how it is tilted.</summary>
public sealed class VirtualJoystick : View
{
    private const float TURN_CHECK_ANGLE = 30;
    private const float distNoInput = 20;
    private const float distanceMax = 130;

    private static readonly Vector2[] Axes = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];

    private Node body = null!;
    private Node inner = null!;
    private Mode mode;
    private Handler? onJoystickHandler;

    /// <param name="direction">A unit vector, or zero.</param>
    /// <param name="speed">From 0 to 1.</param>
    /// <param name="forceStep">The last of the force steps that the tilt has passed, counted from 1.</param>
    public delegate void Handler(Vector2 direction, float speed, int forceStep);

    public enum Mode
    {
        Dir_4,
        Dir_Free,
    }

    /// <summary>Distances at which the stick snaps to its next notch. Without any it moves freely.</summary>
    public List<float> forceSteps { get; init; } = [];

    public void SetMode(Mode mode) => this.mode = mode;

    public void AddListener(Handler listener) => onJoystickHandler += listener;

    public void RemoveListener(Handler listener) => onJoystickHandler -= listener;

    public int GetTouchCount() => World.Input.IsPointerDown ? 1 : 0;

    protected override void Build(Widget root)
    {
        root.Touchable = true;
        root.Pressed += OnPress;
        root.Add(body = new Node().Inactive().Add(
            new Sprite("UI/Circle", 2 * distanceMax, 2 * distanceMax) { Alpha = 0.4f },
            inner = new Sprite("UI/Round", distanceMax, distanceMax)));
    }

    protected override void OnUpdate()
    {
        if (!body.Active)
            return;

        var offset = body.ScreenToLocal(World.Input.PointerPosition);
        if (offset.Length() > distNoInput)
            inner.Position = Limit(SnapToAxis(SnapToForceStep(offset)));
        var tilt = inner.Position.Length();
        var direction = tilt == 0 ? Vector2.Zero : inner.Position / tilt;
        onJoystickHandler?.Invoke(direction, tilt / distanceMax, StepsUpTo(float.BitDecrement(tilt)));
    }

    private static Vector2 Limit(Vector2 offset) => offset * (distanceMax / MathF.Max(offset.Length(), distanceMax));

    private int StepsUpTo(float distance)
    {
        var count = forceSteps.Count;
        while (count > 0 && forceSteps[count - 1] > distance)
            count--;
        return count;
    }

    private Vector2 SnapToForceStep(Vector2 offset) =>
        forceSteps.Count == 0 ? offset : Vector2.Normalize(offset) * distanceMax * StepsUpTo(offset.Length()) / forceSteps.Count;

    // Between two axes the stick stays where it was.
    private Vector2 SnapToAxis(Vector2 offset)
    {
        if (mode != Mode.Dir_4 || offset == Vector2.Zero)
            return offset;
        foreach (var axis in Axes)
        {
            if (Vector2.Dot(axis, Vector2.Normalize(offset)) > MathF.Cos(float.DegreesToRadians(TURN_CHECK_ANGLE)))
                return axis * offset.Length();
        }

        return inner.Position;
    }

    private void OnPress(bool down)
    {
        body.Active = down;
        body.ScreenPosition = World.Input.PointerPosition;
        inner.Position = Vector2.Zero;
        if (!down)
            onJoystickHandler?.Invoke(Vector2.Zero, 0, 0);
    }
}
