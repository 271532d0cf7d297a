namespace Zubel;

/// <summary>Ready-made light and particles. A burst goes off each time its <see cref="ParticleSystem.Play"/> is called.</summary>
public static class Effects
{
    /// <summary>Slowly turning rays and a glow, to stand behind a prize.</summary>
    public static Node Rays(float size = 900, Color? color = null) => new Node("Rays")
        .Add(new Sprite("Fx/Rays", size, size).Spinning(-0.05f),
            new Sprite("Fx/Glow", size * 0.7f, size * 0.7f).Pulsing(0.12f, 2))
        .Tinted(color ?? Theme.Gold);

    public static ParticleSystem Confetti(int count = 70) => new("Fx/Confetti", count)
    {
        Burst = count,
        ShapeRadius = 80,
        Angle = (30, 150),
        Speed = (700, 2200),
        Drag = 2.2f,
        Gravity = new Vector2(0, -1100),
        Lifetime = (1.6f, 2.6f),
        Spin = (-500, 500),
        Colors = [Theme.Gold, Theme.Tomato, Theme.Leaf, Theme.Sky, Theme.Plum, Color.White],
    };

    public static ParticleSystem Sparkles(int count = 14, float speed = 700) => new("Fx/Sparkle", count * 3)
    {
        Burst = count,
        Speed = (speed * 0.4f, speed),
        Drag = 4,
        Lifetime = (0.4f, 0.75f),
        StartSize = (0.4f, 0.9f),
        EndSize = 0.2f,
        Colors = [Color.White, Theme.Gold],
    };

    /// <summary>Sparkles that come and go over an area for as long as it is shown.</summary>
    public static ParticleSystem Twinkle(float radius) => new ParticleSystem("Fx/Sparkle", 12)
    {
        Rate = 6,
        ShapeRadius = radius,
        Speed = (10, 40),
        Angle = (60, 120),
        StartSize = (0.3f, 0.8f),
        EndSize = 0,
        Colors = [Color.White, Theme.Gold],
    }.Play();

    public static ParticleSystem Puff(int count = 9, float speed = 420) => new("Fx/Puff", count * 3)
    {
        Burst = count,
        ShapeRadius = 24,
        Speed = (speed * 0.5f, speed),
        Drag = 5,
        Lifetime = (0.35f, 0.6f),
        Spin = (-90, 90),
        EndSize = 0.4f,
        FadeOut = 0.6f,
    };
}
