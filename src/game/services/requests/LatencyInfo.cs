namespace Tavro;

/// <summary>How long one request took. Its times are Unix seconds, its latency milliseconds.</summary>
public readonly record struct LatencyInfo(string url, long requestTime, long requestTimeServer, int latency)
{
    public override string ToString() => $"{requestTime},{requestTimeServer},{latency},{Uri.EscapeDataString(url)}";
}
