namespace Zubel;

/// <summary>A place for a living chef, guest or food whose picture can be changed. It stands on the picture's pivot.</summary>
/// <param name="motion">What the figure does; it breathes and blinks unless told otherwise.</param>
public sealed class Figure(Func<Puppet, Puppet>? motion = null) : Node(nameof(Figure))
{
    public Puppet? Puppet { get; private set; }

    /// <summary>The picture's name; empty shows nothing.</summary>
    public string PictureName
    {
        get => Puppet?.Name ?? "";
        set
        {
            if (value == PictureName)
                return;
            Puppet?.Destroy();
            Puppet = value == "" ? null : (motion ?? Motions.Alive)(new Puppet(value));
            Puppet?.SetParent(this);
        }
    }
}
