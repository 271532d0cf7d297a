/*
 * Writes an absolute position between From and To at each step, so other changes to the position
 * are overwritten.
 */
namespace Zubel.Engine;

/// <summary>Moves its node.</summary>
public sealed class TweenPosition(Vector2 from, Vector2 to, float duration, Ease ease = Ease.OutCubic) : Tweener(duration, ease)
{
    public Vector2 From { get; set; } = from;

    public Vector2 To { get; set; } = to;

    protected override void Apply(float progress) => Node.Position = Vector2.Lerp(From, To, progress);
}
