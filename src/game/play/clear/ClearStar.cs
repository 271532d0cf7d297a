namespace Zubel;

/// <summary>A socket on the clear popup, and the star that is slammed into it when it is won.</summary>
public sealed class ClearStar : Node
{
    private const float FallTime = 0.2f;

    private readonly Node won = new("Won");
    private readonly Sprite star;
    private readonly Sprite ring;
    private readonly ParticleSystem sparkles = Effects.Sparkles(16, 1200);

    public ClearStar(float size) => this.Add(
        Kit.Icon("StarEmpty", size),
        won.Add(ring = new Sprite("Fx/Ring", size, size), star = Kit.Icon("Star", size), sparkles, Effects.Twinkle(size / 2)));

    public bool IsWon => won.Active;

    public void Set(bool isWon)
    {
        won.Active = isWon;
        Calm();
    }

    public void Burst() => sparkles.Play();

    public void Calm() => sparkles.Clear();

    /// <summary>Adds the star's fall to a clip, so that it strikes at the given moment.</summary>
    public Clip Land(Clip clip, float at) => clip
        .Track(won, Channel.Alpha, (at - FallTime, 0), (at - FallTime / 2, 1, Ease.Linear))
        .Track(star, Channel.Scale, (at - FallTime, 2.8f), (at, 0.82f, Ease.InQuad), (at + 0.24f, 1, Ease.OutBack))
        .Track(star, Channel.Rotation, (at - FallTime, 70), (at, 0, Ease.InQuad))
        .Track(ring, Channel.Visible, (0, false), (at, true))
        .Track(ring, Channel.Scale, (at, 0.7f), (at + 0.3f, 2, Ease.OutCubic))
        .Track(ring, Channel.Alpha, (at, 1), (at + 0.3f, 0, Ease.InQuad));
}
