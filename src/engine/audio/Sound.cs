namespace Zubel.Engine;

/// <summary>A named recipe and, once it has been synthesised, its samples.</summary>
internal sealed class Sound(string name, Recipe recipe)
{
    private volatile short[]? samples;

    public string Name => name;

    public Recipe Recipe => recipe;

    /// <summary>Interleaved stereo; null until the bank's worker has got to this sound.</summary>
    public short[]? Samples
    {
        get => samples;
        set => samples = value;
    }
}
