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
        var line = Entry(time, kind, data);

        // Cut short, the line would no longer be JSON.
        file.Append(line.Length <= Limit ? line : Line(new { time, kind, droppedBytes = line.Length }));
    }

    public void Dispose() => file.Dispose();

    /// <summary>
    /// Makes, in memory only, a line of each shape that play writes with a dictionary, so that the first such line, written in
    /// the frame of a clear, finds the serializer's code compiled and the shapes known: it took that frame about 10 ms.
    /// </summary>
    internal static void Rehearse()
    {
        IReadOnlyDictionary<string, object> values = new Dictionary<string, object> { [nameof(Rehearse)] = 0 };
        IReadOnlyDictionary<string, string> texts = new Dictionary<string, string> { [nameof(Rehearse)] = "" };
        _ = Entry(default, nameof(Rehearse), new { name = "", parameters = values });
        _ = Entry(default, nameof(Rehearse), new { name = "", parameters = texts });
        _ = Entry(default, nameof(Rehearse), new { name = "", message = "", errorClass = "", parameters = texts });
    }

    // Anonymous types with the same members are one type within an assembly, so the rehearsal meets the writers' own shapes.
    private static byte[] Entry(DateTimeOffset time, string kind, object? data) => Line(new { time, kind, data });

    private static byte[] Line(object entry) =>
        Encoding.UTF8.GetBytes(JsonSerializer.Serialize(entry, JsonSerializerOptions.Web) + "\n");
}
