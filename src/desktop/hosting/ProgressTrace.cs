using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>
/// With the setting Log:Progress, logs the player's counters at the start, in each frame that shows a change of them, and again
/// a frame later. After a crash, the log then tells what the saved game ought to hold.
/// </summary>
public sealed class ProgressTrace : Component
{
    private static string Counters => FormattableString.Invariant(
        $"{UserStorage.Coin} coins, {UserStorage.Dia} gems, {UserStorage.TotalStar} stars, {UserStorage.PushTimes} moves, ")
        + $"chefs {string.Join(' ', UserStorage.MyPlayers)}, items {string.Join(' ', UserStorage.MyFactoryItems)}";

    protected override void OnEnable() => StartRoutine(Trace());

    private static IEnumerator Trace()
    {
        var shown = Counters;
        Log.Info($"Progress loaded: {shown}");
        for (string? fresh = null; ;)
        {
            yield return Wait.EndOfFrame;
            if (fresh is not null)
                Log.Info($"Progress held: {fresh}");
            fresh = Counters is var now && now != shown ? shown = now : null;
            if (fresh is not null)
                Log.Info($"Progress shown: {fresh}");
        }
    }
}
