/*
 * Answers the game's questions about the device and its own build, mostly by passing them to the
 * current world's Device. The install and advertising identifiers are kept in Preferences, and the
 * first stands in for the second when the platform gives none. Name, version and source time come
 * from attributes on the assembly. The OpenMarket methods build a store address and end in
 * OpenUrl.
 */
using System.Globalization;
using System.Reflection;

namespace Tavro;

/// <summary>The library's doorway to the device: network, identifiers, locale and store pages.</summary>
public static partial class EngineUtil
{
    private const string InstallIdKey = "_Tv_";
    private const string AdvertisingIdKey = "_ADID_";
    /// <summary>
    /// Guid's constructor accepts exactly 16 bytes and throws on any other count.
    /// </summary>
    private const int IdBytes = 16;

    private static IDevice Device => World.Current.Host.Device;

    private static IPreferences Preferences => World.Current.Host.Preferences;

    public static bool CanUseInternet() => Device.IsNetworkReachable;

    /// <summary>Names this install. It is made on first use and kept with the saved values.</summary>
    public static string GetUniqueIdentifier()
    {
        // Once stored, the identifier stays as it is, even if the device's name changes, because
        // model and name go into the hash only on the first call.
        if (!Preferences.Has(InstallIdKey))
        {
            var noise = Convert.ToHexString(DrawIdBytes());
            Preferences.SetString(InstallIdKey, ConvertUtil.MD5($"{noise}{new Guid(DrawIdBytes())}{Device.Model}{Device.Name}"));
        }
        return Preferences.GetString(InstallIdKey);
    }

    /// <summary>
    /// Reads only what RequestAdvertisingIdentifier has stored, and does not ask the device.
    /// </summary>
    public static string GetAdvertisingIdentifier() => Preferences.GetString(AdvertisingIdKey);

    /// <summary>Answers with the install identifier when the platform will not, or cannot, give an advertising one.</summary>
    public static void RequestAdvertisingIdentifier(Action<string> callback, bool forceRequest = false)
    {
        // A stored identifier is handed over before this method returns. A stored install
        // identifier counts as well, so after a refusal the platform is asked again only with
        // forceRequest.
        if (!forceRequest && GetAdvertisingIdentifier() is { Length: > 0 } stored)
        {
            callback(stored);
            return;
        }
        Device.RequestAdvertisingId((given, trackingAllowed, error) =>
        {
            // The platform's answer is used only when tracking is allowed, the identifier is not
            // empty and there is no error.
            var id = trackingAllowed && given != "" && error == "" ? given : GetUniqueIdentifier();
            // Stored before the callback runs, so that GetAdvertisingIdentifier already gives the
            // new value inside it.
            Preferences.SetString(AdvertisingIdKey, id);
            callback(id);
        });
    }

    /// <summary>The code by which the publisher's servers know the platform.</summary>
    public static string GetDeviceType() => Device.Platform switch
    {
        PlatformKind.IPhone => "1",
        PlatformKind.Android => "2",
        _ when OperatingSystem.IsWindows() => "4",
        _ when OperatingSystem.IsMacOS() => "6",
        _ when OperatingSystem.IsLinux() => "8",
        _ => "99",
    };

    public static string GetPackageName() => Device.PackageName;

    public static string GetApplicationID() => GetPackageName();

    public static string GetApplicationName() => BuildInfo<AssemblyProductAttribute>().Product;

    public static string GetApplicationVersion() => BuildInfo<AssemblyInformationalVersionAttribute>().InformationalVersion;

    /// <summary>When the game's source was last changed: no true time lies before it.</summary>
    public static DateTimeOffset GetSourceTime() => DateTimeOffset.FromUnixTimeSeconds(long.Parse(
        typeof(EngineUtil).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(data => data.Key == "SourceTime").Value!,
        CultureInfo.InvariantCulture));

    public static bool IsInstalled(string bundleID) => Device.IsInstalled(bundleID);

    public static void OpenUrl(string? url)
    {
        // Null and empty addresses are ignored, so callers need not test for them.
        if (!string.IsNullOrEmpty(url))
            Device.OpenUrl(url);
    }

    /// <summary>
    /// Escaping keeps a character such as "&amp;" from ending the id value early.
    /// </summary>
    public static string GetMarketURL(string bundleID) => "market://details?id=" + Uri.EscapeDataString(bundleID);

    public static string GetMarketReviewURL(string bundleID) => GetMarketURL(bundleID);

    public static void OpenMarket() => OpenMarket(GetApplicationID());

    public static void OpenMarket(string bundleID) => OpenUrl(GetMarketURL(bundleID));

    /// <summary>
    /// Null or empty means this game's own page.
    /// </summary>
    public static void OpenMarketForReview(string? appId = null) =>
        OpenUrl(GetMarketReviewURL(string.IsNullOrEmpty(appId) ? GetApplicationID() : appId));

    private static byte[] DrawIdBytes() => [.. Enumerable.Range(0, IdBytes).Select(_ => (byte)Rng.Range(0, byte.MaxValue))];

    /// <summary>
    /// The assembly must carry the attribute. Without it this returns null, and the callers fail
    /// when they read its property.
    /// </summary>
    private static T BuildInfo<T>() where T : Attribute => typeof(EngineUtil).Assembly.GetCustomAttribute<T>()!;
}
