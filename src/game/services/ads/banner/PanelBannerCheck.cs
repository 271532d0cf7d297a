namespace Zubel;

/// <summary>
/// Lifts its node clear of the banner. Put it on a holder at the origin, and lay the bottom controls out in that as if there
/// were no banner: <c>new Widget().With(new PanelBannerCheck()).Add(...)</c>.
/// </summary>
public sealed class PanelBannerCheck : Component
{
    public const float BannerHeight = 144;

    public Vector2 posOrg { get; init; } = new(0, BannerHeight);

    public Vector2 posNoads { get; init; }

    public Vector2 posGalaxy8Org { get; init; } = new(0, 214);

    public Vector2 posGalaxy8Noads { get; init; }

    private Node widAdContainer => Node;

    public void SetPosition(bool noAds) => widAdContainer.Position = G.isGalaxyS8
        ? noAds ? posGalaxy8Noads : posGalaxy8Org
        : noAds ? posNoads : posOrg;

    public void UpdatePosition() => SetPosition(UserStorage.NoAds);
}
