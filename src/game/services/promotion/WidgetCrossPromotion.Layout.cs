namespace Zubel;

public sealed partial class WidgetCrossPromotion
{
    private const int VideoWidth = 416;
    private const int VideoHeight = 234;
    private const float CompactZoom = 0.52f;
    private const float CompactLettering = 1.6f;

    private static readonly Vector2 CardSize = new(468, 368);

    private PushButton btnOpen = null!;
    private Label lblTitle = null!;
    private Label lblTitleCard = null!;
    private Sprite linkMark = null!;
    private VideoPlayer video = null!;

    /// <summary>
    /// For a popup with only a corner to spare: the card shrinks, and its lettering less so, but for the tag that says what
    /// it is, which keeps the size of the game's other small print.
    /// </summary>
    public bool IsCompact { get; init; }

    protected override void Build(Widget root)
    {
        var lettering = IsCompact ? CompactLettering : 1;
        root.Zoom = IsCompact ? CompactZoom : 1;
        var texVideo = new TextureView().Sized(VideoWidth, VideoHeight);
        video = texVideo.AddComponent(new VideoPlayer(texVideo, VideoWidth, VideoHeight));
        root.Sized(CardSize.X, CardSize.Y).Add(
            btnOpen = Kit.Tappable(CardSize.X, CardSize.Y,
                Kit.Cell(CardSize.X, CardSize.Y),
                new Sprite("UI/Round", VideoWidth + 12, VideoHeight + 12) { Color = Theme.Ink }.At(0, 42)
                    .Add(TitleCard(), texVideo),
                lblTitle = Kit.Label(Theme.Heading with { Size = 38 * lettering }, 340, 84).At(-20, -122),
                linkMark = Kit.Icon("Link", 56).At(190, -122).Pulsing(0.14f),
                new Sprite("UI/Badge", 156, 64).Add(Kit.Text("PROMO_AD", Theme.Tag, 140, 60))
                    .At(-150, 176).Zoomed(IsCompact ? 1 / CompactZoom : 1))
                .PoppingIn());
    }

    // Lies under the video, so it is what shows until there are frames, or where there never will be.
    private Widget TitleCard() => new Widget { Clips = true }.Sized(VideoWidth, VideoHeight).Add(
        new Box(new Vector2(VideoWidth, VideoHeight), Theme.Plum),
        Effects.Rays(620, Color.White),
        lblTitleCard =
            Kit.Label(Theme.Title with { Wraps = true, MinScale = 0.4f }, VideoWidth - 50, VideoHeight - 40).Pulsing());

    private void Present(PromotionInfo app)
    {
        lblTitleCard.Text = app.appName;
        btnOpen.IsEnabled = linkMark.Active = HasStorePage(app) || app.appLink.Length > 0;
        Node.Active = true;
    }

    private void HideContents()
    {
        lblTitle.Text = "";
        Node.Active = false;
    }
}
