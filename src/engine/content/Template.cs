namespace Zubel.Engine;

/// <summary>Makes a fresh scene object, not yet in any scene.</summary>
public delegate Node Template();
