namespace Zubel.Engine;

/// <summary>One live particle, in its system's space. Its z runs along the system's forward direction.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Rotation;
    public float Spin;
    public float Size;
    public Color Color;
    public float Lifetime;

    /// <summary>At 0 the particle is gone.</summary>
    public float RemainingLifetime;
}
