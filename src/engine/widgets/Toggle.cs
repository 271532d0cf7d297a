namespace Zubel.Engine;

/// <summary>A button that flips a value, and shows one of two nodes for it.</summary>
public sealed class Toggle : PushButton
{
    private readonly Node whenOn;
    private readonly Node whenOff;

    public Toggle(float width, float height, Node whenOn, Node whenOff)
        : base(width, height)
    {
        (this.whenOn, this.whenOff) = (whenOn, whenOff);
        this.Add(whenOff, whenOn);
        Value = false;
    }

    /// <summary>The player flipped it. Setting <see cref="Value"/> does not raise this.</summary>
    public event Action<bool>? Changed;

    public bool Value
    {
        get => whenOn.Active;
        set => (whenOn.Active, whenOff.Active) = (value, !value);
    }

    protected override void Activate()
    {
        Value = !Value;
        Changed?.Invoke(Value);
        base.Activate();
    }
}
