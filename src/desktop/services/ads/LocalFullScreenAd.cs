using Tavro;
using Zubel.Engine;
using static Zubel.AdsManager;

namespace Zubel.Desktop;

/// <summary>An interstitial or a rewarded video that shows as a <see cref="TipCard"/>.</summary>
internal sealed class LocalFullScreenAd(LocalAdNetwork network, string unitId, bool rewarded) : IFullScreenAd
{
    private Task? loading;
    private TipCard? card;

    public event Action<AdState, string>? Reported;

    public bool IsLoaded { get; private set; }

    public void Load(AdRequest request) => loading = network.Load(unitId, request, error =>
    {
        IsLoaded = error is null;
        Report(IsLoaded ? AdState.AdLoaded : AdState.AdFailedToLoad, error ?? "");
    });

    public void Show()
    {
        var canShow = IsLoaded && !network.Faults.HasFlag(AdFaults.Show);
        IsLoaded = false;
        if (!canShow)
        {
            Report(rewarded ? AdState.AdFailedToShow : AdState.AdClosed, "The ad cannot be shown.");
            return;
        }
        card = new TipCard(network.NextTip(), rewarded, network.PausesGame, OnClosed).Built();
        World.Current.Scenes.Persistent.Add(card);
        Report(AdState.AdOpening);
    }

    public void Dispose()
    {
        loading?.Stop();
        card?.Node.Destroy();
    }

    // The reward is reported only now, so that the game celebrates it in view and not under the card.
    private void OnClosed(bool watched)
    {
        card = null;
        if (rewarded && watched)
            Report(AdState.UserEarnedReward);
        Report(AdState.AdClosed);
    }

    private void Report(AdState state, string error = "") => Reported?.Invoke(state, error);
}
