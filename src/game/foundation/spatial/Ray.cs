namespace Tavro;

/// <summary>A half-line. Its direction has the length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
