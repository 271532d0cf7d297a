/*
 * Writes the calls it gets as JSON lines, except the dependency check, which answers with whatever
 * Status holds when the delayed call runs.
 */
using Tavro;

namespace Zubel.Desktop;

/// <summary>The second analytics service, as a file in the data folder.</summary>
public sealed class LocalAppAnalytics(JsonLines lines) : IAppAnalytics
{
    public const string FileName = "app-analytics.jsonl";

    /// <summary>What the dependency check answers.</summary>
    public int Status { get; set; } = IAppAnalytics.Available;

    public void CheckDependencies(Action<int> onStatus) => TaskUtil.DelayCall(0, () => onStatus(Status), realtime: true);

    public void EnableCollection() => lines.Write("start");

    public void SetUserId(string uid) => lines.Write("user", new { uid });

    public void SetUserProperty(string name, string value) => lines.Write("property", new { name, value });

    /// <summary>
    /// Keep these members the same as in JsonLines.Rehearse, or the first event in play must
    /// compile its shape then.
    /// </summary>
    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        lines.Write("event", new { name, parameters });
}
