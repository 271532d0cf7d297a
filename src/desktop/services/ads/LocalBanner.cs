/*
 * Loads a banner through the network and, once that succeeds, puts a strip in the persistent
 * scene, where it stays until Dispose destroys it.
 */
using Tavro;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>A banner that loads into a <see cref="TipStrip"/>.</summary>
internal sealed class LocalBanner(LocalAdNetwork network, string unitId) : IBannerView
{
    private Task? loading;
    private TipStrip? strip;
    private bool shown = true;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public void Load(AdRequest request) => loading = network.Load(unitId, request, error =>
    {
        if (error is not null)
        {
            FailedToLoad?.Invoke(error);
            return;
        }
        // The strip exists only after a load without error, so FailedToLoad leaves nothing to
        // show.
        strip = new TipStrip(network.NextTip).Built();
        // Applies a Show or Hide that came during loading, when SetShown could only note the wish.
        SetShown(shown);
        World.Current.Scenes.Persistent.Add(strip);
        Loaded?.Invoke();
    });

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void Dispose()
    {
        loading?.Stop();
        strip?.Node.Destroy();
        strip = null;
    }

    private void SetShown(bool shown)
    {
        this.shown = shown;
        strip?.Node.Active = shown;
    }
}
