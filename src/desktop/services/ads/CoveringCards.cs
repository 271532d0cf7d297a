using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>
/// The cards that cover the game, which may overlap: a video still on its way out as an interstitial comes in. The keys go to
/// the latest, and the game's time stands still while any that pauses it is up; the pace from before the first comes back
/// only when the last of those has gone.
/// </summary>
internal sealed class CoveringCards
{
    private readonly List<(TipCard Card, Action<Key> OnKey, bool Pauses)> cards = [];
    private float scaleBefore;

    public void Arrive(TipCard card, Action<Key> onKey, bool pauses)
    {
        if (pauses && !IsPaused())
            scaleBefore = Time.Scale;
        cards.Add((card, onKey, pauses));
        if (pauses)
            Time.Scale = 0;
        card.World.Input.Intercept(onKey);
    }

    public void Leave(TipCard card)
    {
        var wasPaused = IsPaused();
        cards.RemoveAll(entry => entry.Card == card);
        if (wasPaused && !IsPaused())
            Time.Scale = scaleBefore;
        card.World.Input.Intercept(cards.Count > 0 ? cards[^1].OnKey : null);
    }

    private bool IsPaused() => cards.Exists(entry => entry.Pauses);
}
