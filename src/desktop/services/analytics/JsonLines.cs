using System.IO;
using System.Text;
using System.Text.Json;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>A record of bounded size in the data folder: a JSON object to a line, each with its time, kind and data.</summary>
public sealed class JsonLines(Host host, string name) : IDisposable
{
    public const int Limit = 256 << 10;

    private readonly RollingFile file = new(Path.Combine(host.DataDirectory, name), Limit);

    public void Write(string kind, object? data = null)
    {
        var time = host.Clock.GetUtcNow();
        var line = Line(new { time, kind, data });

        // Cut short, the line would no longer be JSON.
        file.Append(line.Length <= Limit ? line : Line(new { time, kind, droppedBytes = line.Length }));
    }

    public void Dispose() => file.Dispose();

    private static byte[] Line(object entry) =>
        Encoding.UTF8.GetBytes(JsonSerializer.Serialize(entry, JsonSerializerOptions.Web) + "\n");
}
