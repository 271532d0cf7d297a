/*
 * Gives both axes one blended scale; the default ease overshoots, so 0 to 1 peaks near 1.1.
 */
namespace Zubel.Engine;

/// <summary>Scales its node evenly.</summary>
public sealed class TweenScale(float from, float to, float duration, Ease ease = Ease.OutBack) : Tweener(duration, ease)
{
    public float From { get; set; } = from;

    public float To { get; set; } = to;

    protected override void Apply(float progress) => Node.Scale = new Vector2(float.Lerp(From, To, progress));
}
