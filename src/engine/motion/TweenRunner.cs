/*
 * Keeps the tweens in the order they were added and steps the running ones once per Advance,
 * dropping finished ones afterwards.
 */
namespace Zubel.Engine;

/// <summary>Advances a world's tweens.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public IEnumerable<Tween> Of(Node owner, string? name) =>
        tweens.Where(tween => tween.IsRunning && tween.Owner == owner && (name is null || tween.Name == name));

    /// <summary>Advances every tween, and tells whether one that runs once moved anything.</summary>
    public bool Advance(FrameClock clock)
    {
        var moved = false;
        // The count is taken first, so a tween added by a callback waits for the next Advance.
        for (int i = 0, end = tweens.Count; i < end; i++)
        {
            try
            {
                if (tweens[i].IsRunning)
                    moved |= tweens[i].Advance(clock);
            }
            catch (Exception error)
            {
                // Stopped, so a tween that throws is removed below and the others still advance.
                tweens[i].Stop();
                Log.Exception(error);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsRunning);
        return moved;
    }
}
