namespace Zubel.Reference;

/// <summary>Draws and shows frames of textured quads, and nothing else.</summary>
public interface IQuadLoop : IDisposable
{
    /// <summary>Where it draws: a driver's name, or "memory".</summary>
    string Surface { get; }

    void Frame(Load load);
}
