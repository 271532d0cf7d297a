namespace Tavro;

/// <summary>A span between two numbers.</summary>
public sealed class RangeFloat(float start, float end)
{
    public float start { get; set; } = start;

    public float end { get; set; } = end;

    /// <summary>Setting it moves the end.</summary>
    public float length
    {
        get => end - start;
        set => end = start + value;
    }
}
