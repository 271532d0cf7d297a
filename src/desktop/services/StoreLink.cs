using System.Web;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>Stands in for a phone's store: a link to it opens the address in the settings, if there is one.</summary>
public static class StoreLink
{
    public const string Scheme = "market";

    public static void Open(string link)
    {
        if (StoreSettings.Current.PageOf(HttpUtility.ParseQueryString(new Uri(link).Query)["id"] ?? "") is { } page)
            World.Current.Host.Device.OpenUrl(page);
    }
}
