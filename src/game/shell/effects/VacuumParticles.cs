namespace Zubel;

/// <summary>Draws the particles of the system it is on into a target, along the system's z, and reports each arrival.</summary>
public sealed class VacuumParticles(Node targetPos) : Component
{
    private const float shapeZ = 10;
    private const float uDEccentricity = 2;

    // A particle that lived exactly as long as its way could die a frame before it is counted.
    private const float SpareLifetime = 0.3f;

    private Action? onVacuum;

    public float suctionVel { get; init; } = 5;

    public float shapeRad { get; init; } = 1;

    public Vector2 sinFrequency { get; init; } = Vector2.One;

    public Vector2 sinMultiplier { get; init; } = Vector2.One;

    public ParticleSystem System => (ParticleSystem)Node;

    /// <summary>A shower of coins that appears <paramref name="from"/> the target and flies into it within a second.</summary>
    public static VacuumParticles Coins(Node target, Vector2 from, int maxParticles = 24)
    {
        var coins = new ParticleSystem("UI/Icon/Coin", maxParticles)
        {
            Forward = from / shapeZ,
            ShapeDepth = shapeZ * 0.6f,
            Speed = (0, 0),
            StartSize = (0.5f, 0.7f),
            FadeOut = 0,
        };
        return coins.AddComponent(
            new VacuumParticles(target) { suctionVel = 10, shapeRad = 300, sinMultiplier = new Vector2(60, 30) });
    }

    public void Play(Action onVacuum)
    {
        this.onVacuum = onVacuum;
        Node.ScreenPosition = targetPos.ScreenPosition;
        Enabled = true;
    }

    public void Stop() => Enabled = false;

    protected override void OnCreate()
    {
        var lifetime = shapeZ / suctionVel + SpareLifetime;
        System.ShapePosition = new Vector3(0, 0, shapeZ);
        System.ShapeRadius = shapeRad;
        System.Lifetime = (lifetime, lifetime);
        Enabled = false;
    }

    protected override void OnLateUpdate()
    {
        var now = (float)Time.Now;
        foreach (ref var particle in System.Particles)
        {
            var at = particle.Position;
            if (at.Z <= 0)
            {
                particle.RemainingLifetime = 0;
                onVacuum?.Invoke();
                continue;
            }
            var fade = MathF.Pow(at.Z / shapeZ, uDEccentricity);
            var wobble = fade * sinMultiplier * Vector2.Sin(now * sinFrequency + new Vector2(at.Z));
            particle.Velocity = suctionVel * (new Vector3(wobble, 0) - at / at.Z);
        }
    }
}
