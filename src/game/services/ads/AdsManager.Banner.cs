namespace Zubel;

public sealed partial class AdsManager
{
    private BannerControlAdmob? banner;
    private BannerControlAdmob? customBanner;

    public void ShowBanner() => banner?.Show();

    public void HideBanner() => banner?.Hide();

    public void TurnOnBanner() => banner?.TurnOn();

    public void TurnOffBanner() => banner?.TurnOff();

    public void CreateCustomBanner(int screenWidth, int screenHeight, int screenPosX, int screenPosY)
    {
        customBanner?.Destroy();
        customBanner = new BannerControlAdmob(UnitId("BANNER_LARGE"));
        customBanner.SetSize(screenWidth, screenHeight);
        customBanner.SetPos(screenPosX, screenPosY);
    }

    public void ShowCustomBanner(Action onAdLoaded) => customBanner?.Show(onAdLoaded);

    public void HideCustomBanner() => customBanner?.Hide();

    private void CreateBanner()
    {
        // The boot scene runs again after a cloud load, and the banner of the first boot would stay under the new one.
        banner?.Destroy();
        banner = new BannerControlAdmob(UnitId("BANNER"));
        banner.SetSize(BannerControlBase.Size.Normal);
        banner.SetPos(BannerControlBase.Position.Bottom);
    }
}
