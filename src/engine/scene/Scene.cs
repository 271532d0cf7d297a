namespace Zubel.Engine;

/// <summary>A scene that can be loaded by name.</summary>
/// <param name="Name">What it is loaded by.</param>
/// <param name="Build">Fills the scene's root. Nothing is enabled until it returns.</param>
/// <param name="Prepare">Work to do first, a step each frame, each yielding how far it has come from 0 to 1.</param>
public sealed record Scene(string Name, Action<Node> Build, IEnumerable<float>? Prepare = null);
