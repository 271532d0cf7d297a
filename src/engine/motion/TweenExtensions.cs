namespace Zubel.Engine;

/// <summary>
/// The common tweens. Each starts from what the node has when it is called; positions are the node's local ones.
/// </summary>
public static class TweenExtensions
{
    private const Ease Usual = Ease.OutCubic;

    public static Tween TweenValue(this Node node, float from, float to, float seconds, Ease ease, Action<float> apply) =>
        new(node, seconds, ease, t => apply(float.Lerp(from, to, t)));

    public static Tween MoveTo(this Node node, Vector2 to, float seconds, Ease ease = Usual)
    {
        var from = node.Position;
        return new Tween(node, seconds, ease, t => node.Position = Vector2.Lerp(from, to, t));
    }

    /// <summary>Jumps to <paramref name="from"/> and comes back.</summary>
    public static Tween MoveFrom(this Node node, Vector2 from, float seconds, Ease ease = Usual)
    {
        var home = node.Position;
        node.Position = from;
        return node.MoveTo(home, seconds, ease);
    }

    /// <summary>Follows a smooth curve from where the node is through every point of <paramref name="path"/>.</summary>
    public static Tween MoveAlong(this Node node, ReadOnlySpan<Vector2> path, float seconds, Ease ease = Usual)
    {
        Vector2[] points = [node.Position, .. path];
        return new Tween(node, seconds, ease, t => node.Position = Spline.PointAt(points, t));
    }

    public static Tween ScaleTo(this Node node, Vector2 to, float seconds, Ease ease = Usual)
    {
        var from = node.Scale;
        return new Tween(node, seconds, ease, t => node.Scale = Vector2.Lerp(from, to, t));
    }

    public static Tween RotateTo(this Node node, float degrees, float seconds, Ease ease = Usual) =>
        node.TweenValue(node.Rotation, degrees, seconds, ease, value => node.Rotation = value);

    public static Tween FadeTo(this Node node, float alpha, float seconds, Ease ease = Ease.Linear) =>
        node.TweenValue(node.Alpha, alpha, seconds, ease, value => node.Alpha = value);

    /// <summary>Trembles by up to <paramref name="amount"/>, less and less, and ends where it began.</summary>
    public static Tween Shake(this Node node, Vector2 amount, float seconds)
    {
        var home = node.Position;
        var random = World.Current.CosmeticRandom;
        return new Tween(node, seconds, Ease.Linear, t =>
            node.Position = home + amount * (1 - t) * new Vector2(random.Range(-1, 1), random.Range(-1, 1)));
    }

    /// <summary>Stops the node's tweens of that name, or all of them, where they are.</summary>
    public static void StopTweens(this Node node, string? name = null)
    {
        foreach (var tween in World.Current.Tweens.Of(node, name))
            tween.Stop();
    }

    public static bool IsTweening(this Node node, string? name = null) => World.Current.Tweens.Of(node, name).Any();
}
