using Tavro;

namespace Zubel.Desktop;

/// <summary>Writes the game's analytics to a file in the data folder, and sends them nowhere.</summary>
public sealed class LocalEventAnalytics(JsonLines lines) : IEventAnalytics
{
    public const string FileName = "analytics.jsonl";

    // The key stays out of the file, and a desktop has no location to report.
    public void Start(EventAnalyticsSetup setup) => lines.Write("start");

    public void SetUserId(string uid) => lines.Write("user", new { uid });

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        lines.Write("event", new { name, parameters });

    public void LogError(string id, string message, string errorClass, IReadOnlyDictionary<string, string> parameters) =>
        lines.Write("error", new { name = id, message, errorClass, parameters });

    public void LogPayment(
        string productName, string productId, int quantity, float price, string currency, string transactionId) =>
        lines.Write("payment", new { productName, productId, quantity, price, currency, transactionId });
}
