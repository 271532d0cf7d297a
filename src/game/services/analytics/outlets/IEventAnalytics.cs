namespace Tavro;

/// <summary>
/// The analytics service that receives the game's events and errors. The host supplies it; any thread may call
/// it.
/// </summary>
public interface IEventAnalytics
{
    void Start(EventAnalyticsSetup setup);

    void SetUserId(string uid);

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);

    void LogError(string id, string message, string errorClass, IReadOnlyDictionary<string, string> parameters);

    void LogPayment(string productName, string productId, int quantity, float price, string currency, string transactionId);
}
