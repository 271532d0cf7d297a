/*
 * Sends events to the app analytics service, and user ids and client errors to the crash log. The
 * service works only once its dependency check has answered, so Init starts that check and the
 * answer sets isInitialized. Until then events, user ids and logins are dropped, not queued, while
 * client error lines reach the crash log regardless. InitOnly runs the same check without an
 * instance and only turns collection on.
 */
using System.Globalization;

namespace Tavro;

/// <summary>
/// A back end for the host's <see cref="IAppAnalytics"/> and crash log. The game uses only <see
/// cref="InitOnly"/>.
/// </summary>
public sealed class FirebaseImpl : ReportingAnalyticsImpl
{
    private readonly IAppAnalytics service = World.Current.Host.Service<IAppAnalytics>();
    private readonly ICrashLog crashLog = World.Current.Host.Service<ICrashLog>();
    /// <summary>
    /// Set only by the callback in Init, and never set back.
    /// </summary>
    private bool isInitialized;

    /// <summary>Starts the service's own collection, without sending it the game's events.</summary>
    public static void InitOnly()
    {
        var service = World.Current.Host.Service<IAppAnalytics>();
        WhenAvailable(service, service.EnableCollection);
    }

    public bool CanLogging() => isInitialized;

    public override AnalyticsImpl Init(IReadOnlyDictionary<string, string> options)
    {
        // The answer comes later, so Init returns while the flag is still false.
        WhenAvailable(service, () => isInitialized = true);
        return this;
    }

    public override void TrackClientError(string code, string where, string? desc)
    {
        // The base call sends the error as an event, which is dropped before the service is ready;
        // the crash log line is written either way. Recorded exceptions also pass through here.
        base.TrackClientError(code, where, desc);
        crashLog.Log($"{where}:: {code}:: {desc}");
    }

    public override void SetUserId(string uid, string? name)
    {
        if (!isInitialized)
            return;
        service.SetUserId(uid);
        crashLog.SetUserId(uid);
    }

    public override void TrackLogin(string uid, string? platformType)
    {
        if (!isInitialized)
            return;
        // A missing platform is stored as an empty text here, whereas the login event leaves the
        // key out.
        service.SetUserProperty("platform", platformType ?? "");
        base.TrackLogin(uid, platformType);
        crashLog.SetUserId(uid);
    }

    /// <summary>
    /// Shares its event name with TrackPurchasing, but the product stands under "productId" where
    /// that call uses "cid".
    /// </summary>
    public override void TrackPurchaseComplete(string productId, float price, string? desc) => SendEvent(EVENT_PURCHASING, new()
    {
        ["productId"] = productId,
        ["price"] = price.ToString(CultureInfo.InvariantCulture),
        ["currency"] = EngineUtil.GetCurrencyCode(),
    });

    protected override void SendEvent(string name, Dictionary<string, string> parameters)
    {
        if (isInitialized)
            service.LogEvent(name, parameters);
    }

    /// <summary>
    /// This service has no call for errors, so they go as ordinary events; code and where are
    /// already in the parameters.
    /// </summary>
    protected override void SendError(string id, string code, string where, Dictionary<string, string> parameters) =>
        SendEvent(id, parameters);

    private static void WhenAvailable(IAppAnalytics service, Action action) => service.CheckDependencies(status =>
    {
        if (status == IAppAnalytics.Available)
            action();
        else
            Log.Error($"[TAVRO:FirebaseImpl] Could not resolve all Firebase dependencies: {status}");
    });
}
