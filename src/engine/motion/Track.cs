namespace Zubel.Engine;

/// <summary>The keys of one channel of one node, which is given directly or found by name.</summary>
internal sealed record Track(Node? Target, string TargetName, Channel Channel, Keyframe[] Keys)
{
    public Vector2 ValueAt(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(next - 1, 0)].Value;
        var (from, to) = (Keys[next - 1], Keys[next]);
        return Vector2.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
