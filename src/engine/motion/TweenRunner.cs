namespace Zubel.Engine;

/// <summary>Advances a world's tweens.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public IEnumerable<Tween> Of(Node owner, string? name) =>
        tweens.Where(tween => tween.IsRunning && tween.Owner == owner && (name is null || tween.Name == name));

    public void Advance(FrameClock clock)
    {
        for (int i = 0, end = tweens.Count; i < end; i++)
        {
            try
            {
                if (tweens[i].IsRunning)
                    tweens[i].Advance(clock);
            }
            catch (Exception error)
            {
                tweens[i].Stop();
                Log.Exception(error);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
