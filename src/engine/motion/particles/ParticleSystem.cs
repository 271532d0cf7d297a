namespace Zubel.Engine;

/// <summary>Throws out copies of a picture, in a burst or a stream. Ranges are (least, greatest).</summary>
public sealed class ParticleSystem : Widget
{
    private readonly Picture? picture;
    private readonly Particle[] particles;
    private float owed;
    private bool streaming;

    public ParticleSystem(string picture, int maxParticles)
        : base(picture)
    {
        this.picture = World.Current.Art.Find(picture);
        particles = new Particle[maxParticles];
        this.With(new Ticker(Step));
    }

    public int MaxParticles => particles.Length;

    public int Count { get; private set; }

    /// <summary>The live particles, for a component that steers them.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, Count);

    /// <summary>How many <see cref="Play"/> throws at once.</summary>
    public int Burst { get; set; }

    /// <summary>How many a second follow, until <see cref="Stop"/>.</summary>
    public float Rate { get; set; }

    /// <summary>The middle of the disc that particles are born in.</summary>
    public Vector3 ShapePosition { get; set; }

    public float ShapeRadius { get; set; }

    /// <summary>How far short of the shape's z a particle may be born.</summary>
    public float ShapeDepth { get; set; }

    /// <summary>What a unit of z comes to in the plane.</summary>
    public Vector2 Forward { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (0.6f, 1);

    public (float Min, float Max) Speed { get; set; } = (200, 500);

    /// <summary>The way they fly, in degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Angle { get; set; } = (0, 360);

    /// <summary>Degrees a second. Particles that spin start at any angle.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>Times the picture's own size.</summary>
    public (float Min, float Max) StartSize { get; set; } = (0.6f, 1);

    /// <summary>The share of its size that a particle has left when it dies.</summary>
    public float EndSize { get; set; } = 1;

    /// <summary>The last share of its life over which a particle fades away.</summary>
    public float FadeOut { get; set; } = 0.3f;

    public Vector2 Gravity { get; set; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>Throws the burst and starts the stream.</summary>
    public ParticleSystem Play()
    {
        streaming = true;
        Emit(Burst);
        return this;
    }

    /// <summary>Ends the stream; what is in the air lives on.</summary>
    public void Stop() => streaming = false;

    public void Clear() => Count = 0;

    /// <summary>Throws some particles, from the shape moved by <paramref name="from"/>.</summary>
    public void Emit(int count, Vector2 from = default)
    {
        var random = World.Current.CosmeticRandom;
        for (var end = Math.Min(Count + count, particles.Length); Count < end; Count++)
        {
            var life = Draw(Lifetime);
            var spot = from + Heading(random.Range(0, 360)) * ShapeRadius * MathF.Sqrt(random.NextSingle());
            particles[Count] = new Particle
            {
                Position = ShapePosition + new Vector3(spot, -random.Range(0, ShapeDepth)),
                Velocity = new Vector3(Heading(Draw(Angle)) * Draw(Speed), 0),
                Rotation = Spin == default ? 0 : random.Range(0, 360),
                Spin = Draw(Spin),
                Size = Draw(StartSize),
                Color = Colors[random.Next(Colors.Count)],
                Lifetime = life,
                RemainingLifetime = life,
            };
        }

        float Draw((float Min, float Max) range) => random.Range(range.Min, range.Max);
    }

    protected internal override void Draw(DrawList list, in Placement placement)
    {
        if (picture is null)
            return;
        foreach (ref readonly var particle in Particles)
        {
            if (particle.RemainingLifetime <= 0)
                continue;
            var left = particle.RemainingLifetime / particle.Lifetime;
            var transform = Matrix3x2.CreateScale(particle.Size * float.Lerp(EndSize, 1, left))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation));
            transform.Translation = particle.Position.AsVector2() + Forward * particle.Position.Z;
            var color = particle.Color.WithAlpha(particle.Color.A * (left < FadeOut ? left / FadeOut : 1));
            list.Add(new DrawCommand
            {
                Placement = new Placement(
                    transform * placement.Transform, placement.Tint * color, placement.Clip, placement.Detail * StartSize.Max),
                Area = Rect.Around(Vector2.Zero, picture.Size),
                Picture = picture,
                Source = new Rect(Vector2.Zero, picture.Size),
            });
        }
    }

    private static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    private void Step()
    {
        if (Count == 0 && !streaming)
            return;
        // A stream is the scenery's, like a breath; a burst marks a moment and wants every frame.
        if (Count > 0 && (!streaming || Rate <= 0))
            World.Current.NoteMotion();
        var seconds = Time.Delta;
        var kept = MathF.Exp(-Drag * seconds);
        var alive = 0;
        foreach (var before in Particles)
        {
            var particle = before;
            particle.RemainingLifetime -= seconds;
            particle.Velocity = particle.Velocity * kept + new Vector3(Gravity * seconds, 0);
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (particle.RemainingLifetime > 0)
                particles[alive++] = particle;
        }
        Count = alive;
        owed += streaming ? Rate * seconds : 0;
        Emit((int)owed);
        owed %= 1;
    }
}
