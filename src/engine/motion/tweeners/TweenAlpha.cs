/*
 * Writes the blend of From and To over the node's alpha at each progress that Tweener hands to
 * Apply.
 */
namespace Zubel.Engine;

/// <summary>Fades its node.</summary>
public sealed class TweenAlpha(float from, float to, float duration, Ease ease = Ease.Linear) : Tweener(duration, ease)
{
    public float From { get; set; } = from;

    public float To { get; set; } = to;

    protected override void Apply(float progress) => Node.Alpha = float.Lerp(From, To, progress);
}
