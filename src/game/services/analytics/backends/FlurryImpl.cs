/*
 * Hands the events, errors and payments prepared by its base class straight to the event analytics
 * service, which Init must start first with the key from the options.
 */
namespace Tavro;

/// <summary>The back end that the game reports through: it sends to the host's <see cref="IEventAnalytics"/>.</summary>
public sealed class FlurryImpl : ReportingAnalyticsImpl
{
    private readonly IEventAnalytics service = World.Current.Host.Service<IEventAnalytics>();

    public bool CanLogging() => true;

    public override AnalyticsImpl Init(IReadOnlyDictionary<string, string> options)
    {
        // A missing API_KEY does not throw; the service is still started, with the fallback text.
        var apiKey = options.GetValueOrDefault("API_KEY", "");
        service.Start(new EventAnalyticsSetup(apiKey, ReportsCrashes: true, LogType.Warning, ReportsLocation: true));
        return this;
    }

    public override void SetUserId(string uid, string? name) => service.SetUserId(uid);

    /// <summary>
    /// Payments have a call of their own here, so no named event is sent. The product id doubles as
    /// the product name, the quantity is always 1, and desc is not passed on.
    /// </summary>
    public override void TrackPurchaseComplete(string productId, float price, string? desc) =>
        service.LogPayment(productId, productId, 1, price, EngineUtil.GetCurrencyCode(), "transactionId");

    protected override void SendEvent(string name, Dictionary<string, string> parameters) => service.LogEvent(name, parameters);

    /// <summary>
    /// The code goes in as the service's message and the place as its error class.
    /// </summary>
    protected override void SendError(string id, string code, string where, Dictionary<string, string> parameters) =>
        service.LogError(id, code, where, parameters);
}
