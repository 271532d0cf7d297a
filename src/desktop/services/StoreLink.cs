using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>Stands in for a phone's store: a link to it opens the address in the settings, if there is one.</summary>
public static class StoreLink
{
    public const string Scheme = "market";

    public static void Open(string link)
    {
        if (StoreSettings.Current.HasPage)
            World.Current.Host.Device.OpenUrl(StoreSettings.Current.Address);
    }
}
