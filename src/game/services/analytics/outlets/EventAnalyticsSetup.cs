namespace Tavro;

/// <summary>What <see cref="IEventAnalytics"/> is started with.</summary>
public sealed record EventAnalyticsSetup(string ApiKey, bool ReportsCrashes, LogType LogLevel, bool ReportsLocation);
