namespace Zubel.Engine;

/// <summary>
/// A clipped window onto longer content, moved by drags and the wheel, with momentum and springy ends. The content's origin
/// is the middle of the edge it starts from, and it runs from there along <see cref="Direction"/>.
/// </summary>
public sealed class ScrollView : Widget
{
    private const float Friction = 4;
    private const float SpringRate = 14;
    private const float OverstretchResistance = 0.35f;
    private const float VelocitySmoothing = 25;
    private const float RestingSpeed = 30;

    private float draggedThisFrame;
    private float velocity;
    private float? springTarget;
    private bool dragging;

    public ScrollView(float width, float height, Axis axis = Axis.Vertical)
    {
        Size = new Vector2(width, height);
        Axis = axis;
        Clips = Touchable = true;
        this.Add(Content).With(new Ticker(Step));
        Offset = 0;
    }

    public event Action? Moved;

    /// <summary>The player let go of the content.</summary>
    public event Action? Released;

    /// <summary>A spring or a glide has come to rest.</summary>
    public event Action? Stopped;

    public Axis Axis { get; }

    public Node Content { get; } = new("Content");

    public Vector2 Direction => Axis == Axis.Vertical ? -Vector2.UnitY : Vector2.UnitX;

    public float ContentLength { get; set; }

    public float ViewLength => Axis == Axis.Vertical ? Size.Y : Size.X;

    /// <summary>How far the content may be scrolled beyond both its ends, so that an end item can reach the middle.</summary>
    public float Margin { get; set; }

    /// <summary>How far one notch of the wheel scrolls.</summary>
    public float WheelStep { get; set; } = 180;

    public float MinOffset => -Margin;

    public float MaxOffset => MathF.Max(MinOffset, ContentLength - ViewLength + Margin);

    /// <summary>How far along the content the view starts.</summary>
    public float Offset
    {
        get;
        private set
        {
            field = value;
            Content.Position = -Direction * (value + ViewLength / 2);
            Moved?.Invoke();
        }
    }

    /// <summary>From 0 at the start to 1 at the end; 0 when everything fits.</summary>
    public float Progress => CanScroll ? Math.Clamp((Offset - MinOffset) / (MaxOffset - MinOffset), 0, 1) : 0;

    public bool CanScroll => MaxOffset > MinOffset;

    /// <summary>Where the content will stop if it is left alone.</summary>
    public float Destination => springTarget ?? Confine(Offset + velocity / Friction);

    public void JumpTo(float offset)
    {
        (velocity, springTarget) = (0, null);
        Offset = Confine(offset);
    }

    public void SpringTo(float offset) => (velocity, springTarget) = (0, Confine(offset));

    protected internal override bool OnDragStart()
    {
        (velocity, springTarget, draggedThisFrame) = (0, null, 0);
        return dragging = CanScroll;
    }

    protected internal override void OnDrag(Vector2 from, Vector2 to)
    {
        var amount = Vector2.Dot(ScreenToLocal(from) - ScreenToLocal(to), Direction);
        var within = Confine(Offset + amount) - Confine(Offset);
        draggedThisFrame += amount;
        Offset += within + (amount - within) * OverstretchResistance;
    }

    protected internal override void OnDragEnd()
    {
        dragging = false;
        Released?.Invoke();
    }

    protected internal override bool OnWheel(float notches)
    {
        if (!CanScroll || dragging)
            return false;
        SpringTo((springTarget ?? Offset) - notches * WheelStep);
        Released?.Invoke();
        return true;
    }

    private float Confine(float offset) => Math.Clamp(offset, MinOffset, MaxOffset);

    private void Step()
    {
        var seconds = Time.RealDelta;
        if (!dragging && (springTarget is not null || velocity != 0 || Offset != Confine(Offset)))
            World.Current.NoteMotion();
        if (dragging && seconds > 0)
        {
            velocity = float.Lerp(velocity, draggedThisFrame / seconds, 1 - MathF.Exp(-VelocitySmoothing * seconds));
            draggedThisFrame = 0;
        }
        else if (springTarget is { } target)
        {
            Spring(Confine(target), seconds);
        }
        else if (Offset != Confine(Offset))
        {
            SpringTo(Offset);
        }
        else if (velocity != 0)
        {
            Glide(seconds);
        }
    }

    private void Spring(float target, float seconds)
    {
        var left = (Offset - target) * MathF.Exp(-SpringRate * seconds);
        if (MathF.Abs(left) < 0.5f)
            Rest(target);
        else
            Offset = target + left;
    }

    private void Glide(float seconds)
    {
        var kept = MathF.Exp(-Friction * seconds);
        Offset += velocity * (1 - kept) / Friction;
        velocity *= kept;
        if (MathF.Abs(velocity) < RestingSpeed)
            Rest(Offset);
    }

    private void Rest(float offset)
    {
        JumpTo(offset);
        Stopped?.Invoke();
    }
}
