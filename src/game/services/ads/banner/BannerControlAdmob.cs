/*
 * Carries out the base class's life steps on one network view. OnCreate replaces the view and
 * starts a load, whose outcome reaches the base through its two handlers; OnDestroy detaches and
 * disposes the view. While there is no view, showing and hiding do nothing.
 */
namespace Zubel;

/// <summary>A banner of the host's ad network. Its sizes are in density-independent units.</summary>
public sealed class BannerControlAdmob(string id) : BannerControlBase(id)
{
    private const float DpiOfOneUnit = 160;

    // A smart banner leaves its size to the network, which it says with these two marks.
    private const int FullWidth = -1;
    private const int AutoHeight = -2;

    private IBannerView? banner;

    public override int GetWidth(Size size) => GetSize(size).Width;

    public override int GetHeight(Size size) => GetSize(size).Height;

    public override int GetWidth(int screenWidth) => pixelsToBannerSize(screenWidth);

    public override int GetHeight(int screenHeight) => pixelsToBannerSize(screenHeight);

    public override int GetX(int x) => pixelsToBannerSize(x);

    /// <summary>
    /// Measures from the opposite edge: with a screen height of 1920 and a density of 3, y = 300
    /// gives (1920 - 300) / 3 = 540.
    /// </summary>
    public override int GetY(int y) => pixelsToBannerSize((int)Screen.Height - y);

    protected override void OnCreate()
    {
        AdLog.Trace($"adUnitId={id}", "CreateBanner");
        // Also stops the old watch and sets the state back to None, so the next watch waits for
        // this load.
        Destroy();
        banner = World.Current.Host.Service<IAdNetwork>().CreateBanner(id);
        banner.Loaded += OnBannerLoaded;
        banner.FailedToLoad += OnBannerFailedToLoad;
        banner.Load(AdRequest.Plain);
    }

    protected override void OnDestroy()
    {
        if (banner is null)
            return;
        banner.Loaded -= OnBannerLoaded;
        banner.FailedToLoad -= OnBannerFailedToLoad;
        banner.Dispose();
        banner = null;
    }

    protected override void OnShow() => banner?.Show();

    protected override void OnHide() => banner?.Hide();

    private static (int Width, int Height) GetSize(Size size) => size switch
    {
        Size.Normal => (320, 50),
        Size.Smart => (FullWidth, AutoHeight),
        _ => (300, 250),
    };

    private static int pixelsToBannerSize(int pixels)
    {
        // 440 dpi gives 2.75, rounded to 3, so 300 pixels become 100 units. At 80 dpi or less this
        // is 0, which must not reach the division.
        var density = (int)MathF.Round(World.Current.Host.Device.Dpi / DpiOfOneUnit);
        return density == 0 ? 0 : pixels / density;
    }
}
