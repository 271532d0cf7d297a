namespace Zubel;

/// <summary>Moves every part of the scene that has to leave room for the banner.</summary>
public sealed class BannerCheck : Component
{
    private IEnumerable<PanelBannerCheck> bannerCheckers => World.Scenes.FindAll<PanelBannerCheck>(includeInactive: true);

    public void Init()
    {
        foreach (var checker in bannerCheckers)
            checker.SetPosition(noAds: true);
    }

    public void UpdateBannerPosition()
    {
        foreach (var checker in bannerCheckers)
            checker.UpdatePosition();
    }
}
