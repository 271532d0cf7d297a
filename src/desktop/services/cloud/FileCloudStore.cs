using System.IO;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tavro;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>
/// The cloud as one JSON file, replaced in one step. Each frame that reads from it sees the file as it is then.
/// </summary>
public sealed class FileCloudStore(string folder) : Component, ICloudStore
{
    public const string FileName = "zubel-kitchen-cloud.json";

    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    private readonly Dictionary<string, JsonNode?> unsent = [];
    private JsonObject? stored = [];
    private long readInFrame = -1;

    public event Action<bool>? Initialised;

    public event Action<bool>? Synchronised;

    public event Action<IReadOnlyList<string>>? ChangedExternally;

    public bool IsInitialised { get; private set; }

    private string FilePath => Path.Combine(folder, FileName);

    public void Initialise() => After(0, () =>
    {
        IsInitialised = Succeeds(() => Directory.CreateDirectory(folder)) && Succeeds(() => stored = ReadFile());
        Initialised?.Invoke(IsInitialised);
    });

    public JsonNode? Get(string key)
    {
        if (unsent.TryGetValue(key, out var value))
            return value;
        Refresh();
        return (stored ?? throw new InvalidDataException($"{FilePath} cannot be read."))[key];
    }

    public void Set(string key, JsonNode? value) => unsent[key] = value;

    public void Synchronise() => After(0, () =>
    {
        var sent = Succeeds(Send);
        Synchronised?.Invoke(sent);
    });

    private void Send()
    {
        var merged = ReadFile() ?? [];
        foreach (var (key, value) in unsent)
        {
            if (value is null)
                merged.Remove(key);
            else
                merged[key] = value.DeepClone();
        }
        WholeFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(merged), durable: true);
        stored = merged;
        unsent.Clear();
    }

    private void Refresh()
    {
        if (readInFrame == Time.Frame)
            return;
        readInFrame = Time.Frame;
        var before = stored;
        if (!Succeeds(() => stored = ReadFile()))
            stored = null;
        List<string> changed =
            [.. (stored ?? []).Where(it => !JsonNode.DeepEquals(it.Value, before?[it.Key])).Select(it => it.Key)];
        if (changed.Count > 0)
            After(0, () => ChangedExternally?.Invoke(changed));
    }

    /// <summary>Empty when there is no file yet; none when the file is damaged, which the next save puts right.</summary>
    private JsonObject? ReadFile()
    {
        try
        {
            return File.Exists(FilePath) ? JsonNode.Parse(File.ReadAllText(FilePath), documentOptions: Strict) as JsonObject : [];
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool Succeeds(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (WholeFile.IsFileError(error))
        {
            Log.Warning($"The cloud folder cannot be used: {error.Message}");
            return false;
        }
    }
}
