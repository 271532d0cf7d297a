using System.IO;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Threading.Tasks;
using Tavro;
using Zubel.Engine;
using Task = System.Threading.Tasks.Task;

namespace Zubel.Desktop;

/// <summary>
/// The cloud as one JSON file, replaced in one step. The game reads a copy of it in memory, which a worker reads and writes
/// and looks at again once a second: whatever stands in the file's place, be it a pipe that nobody writes to or a link to an
/// endless device, the game's thread never waits on the disk for it, and the worker opens nothing that it would wait on.
/// </summary>
/// <param name="lockstep">
/// Each frame waits for the work begun in the frame before, so that a headless run goes the same way every time.
/// </param>
public sealed class FileCloudStore(string folder, bool lockstep = false) : Component, ICloudStore
{
    public const string FileName = "zubel-kitchen-cloud.json";

    /// <summary>
    /// The fullest copy, of all 490 stages and every furnishing, is 45 KB. One almost a hundred times as large is none of
    /// ours, and the memory for it is not spent.
    /// </summary>
    public const int MaxBytes = 4 << 20;

    // How soon a copy that another machine has synced into the folder is seen.
    private const double PollSeconds = 1;

    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };
    private static readonly TimeSpan LockstepPatience = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(3);

    private readonly Dictionary<string, JsonNode?> unsent = [];
    private JsonObject? stored = [];
    private Task<Outcome>? working;
    private long workBegan;
    private bool initialiseWanted;
    private bool sendWanted;
    private double polledAt = double.NegativeInfinity;

    // Touched by one worker at a time.
    private FileStamp readStamp;

    public event Action<bool>? Initialised;

    public event Action<bool>? Synchronised;

    public event Action<IReadOnlyList<string>>? ChangedExternally;

    public bool IsInitialised { get; private set; }

    private readonly string path = Path.Combine(folder, FileName);

    public void Initialise() => initialiseWanted = true;

    public JsonNode? Get(string key)
    {
        if (unsent.TryGetValue(key, out var value))
            return value;
        return (stored ?? throw new InvalidDataException($"{path} cannot be read."))[key];
    }

    public void Set(string key, JsonNode? value) => unsent[key] = value;

    public void Synchronise() => sendWanted = true;

    // A save that the player has just confirmed is written before the game ends.
    protected override void OnApplicationQuit()
    {
        if (working is { } work)
            Task.WaitAny([work], QuitPatience);
    }

    protected override void OnUpdate()
    {
        if (working is { } work
            && (work.IsCompleted || (lockstep && workBegan < Time.Frame && WaitedFor(work))))
        {
            working = null;
            Take(work.Result);
        }
        if (working is null)
            BeginWork();
    }

    // A job that keeps a headless run waiting too long is waited for no more, lest every frame wait as long.
    private bool WaitedFor(Task work)
    {
        if (Task.WaitAny([work], LockstepPatience) == 0)
            return true;
        workBegan = long.MaxValue;
        return false;
    }

    private void BeginWork()
    {
        if (initialiseWanted)
        {
            initialiseWanted = false;
            Begin(Initialising);
        }
        else if (sendWanted)
        {
            sendWanted = false;
            Dictionary<string, JsonNode?> sending = new(unsent);
            var changes = sending.ToDictionary(it => it.Key, it => it.Value?.DeepClone());
            Begin(() => Sending(changes, sending));
        }
        else if (IsInitialised && Time.Real - polledAt >= PollSeconds)
        {
            polledAt = Time.Real;
            Begin(Polling);
        }
    }

    private void Begin(Func<Outcome> job)
    {
        workBegan = Time.Frame;
        working = Task.Run(job);
    }

    private void Take(Outcome outcome)
    {
        if (outcome.Problem is { } problem && outcome.IsFault)
            Log.Error($"The cloud job failed: {problem}");
        else if (outcome.Problem is { } trouble)
            Log.Warning($"The cloud folder cannot be used: {trouble}");
        switch (outcome.Job)
        {
            case Job.Initialise:
                IsInitialised = outcome.Succeeded;
                if (outcome.Succeeded)
                    stored = outcome.Copy;
                Initialised?.Invoke(IsInitialised);
                break;
            case Job.Send:
                if (outcome.Succeeded)
                {
                    stored = outcome.Copy;
                    foreach (var (key, value) in outcome.Sent!)
                    {
                        if (unsent.TryGetValue(key, out var now) && ReferenceEquals(now, value))
                            unsent.Remove(key);
                    }
                }
                Synchronised?.Invoke(outcome.Succeeded);
                break;
            case Job.Poll when !outcome.Unchanged:
                Replace(outcome.Copy);
                break;
        }
    }

    private void Replace(JsonObject? copy)
    {
        var before = stored;
        stored = copy;
        List<string> changed =
            [.. (copy ?? []).Where(it => !JsonNode.DeepEquals(it.Value, before?[it.Key])).Select(it => it.Key)];
        if (changed.Count > 0)
            ChangedExternally?.Invoke(changed);
    }

    private Outcome Initialising()
    {
        var made = Attempt(Job.Initialise, () =>
        {
            Directory.CreateDirectory(folder);
            return null;
        });
        return made.Succeeded ? Attempt(Job.Initialise, ReadCopy) : made;
    }

    // A file that has not changed since it was last read, well or not, is not read again; nor is its failure told again.
    private Outcome Polling()
    {
        try
        {
            return FileStamp.Of(path) == readStamp ? new(Job.Poll, Succeeded: true) { Unchanged = true } : Attempt(Job.Poll, ReadCopy);
        }
        catch (Exception error)
        {
            return Failed(Job.Poll, error);
        }
    }

    private Outcome Sending(Dictionary<string, JsonNode?> changes, Dictionary<string, JsonNode?> sent)
    {
        var outcome = Attempt(Job.Send, () => Write(changes));
        return outcome with { Sent = sent };
    }

    private JsonObject Write(Dictionary<string, JsonNode?> changes)
    {
        // A damaged copy, or something other than a copy, is saved over.
        var merged = ReadCopy() ?? [];
        foreach (var (key, value) in changes)
        {
            if (value is null)
                merged.Remove(key);
            else
                merged[key] = value;
        }
        WholeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(merged), durable: true);
        readStamp = FileStamp.Of(path);
        return merged;
    }

    /// <summary>
    /// Empty when there is no file yet; none when what stands there is no copy: a damaged or oversized file, or no regular file
    /// at all, which is opened without waiting and refused. The next save puts it right.
    /// </summary>
    private JsonObject? ReadCopy()
    {
        readStamp = FileStamp.Of(path);
        if (readStamp.Problem is { } problem)
            throw new IOException(problem);
        if (!readStamp.Exists)
            return [];
        if (readStamp.Length is 0 or > MaxBytes)
            return null;
        try
        {
            // What was looked at may have been swapped since: only the handle opened tells what is read.
            var content = RegularFile.ReadAll(path, MaxBytes);
            return content.Length == 0 ? null : JsonNode.Parse(content, documentOptions: Strict) as JsonObject;
        }
        catch (Exception error) when (error is NotAFileException or JsonException)
        {
            return null;
        }
        catch (FileNotFoundException)
        {
            return [];
        }
    }

    private static Outcome Attempt(Job job, Func<JsonObject?> work)
    {
        try
        {
            return new(job, Succeeded: true, work());
        }
        catch (Exception error)
        {
            return Failed(job, error);
        }
    }

    // Anything but the disk's refusal is a fault of ours, told as such; either way the player hears of a copy that cannot be
    // used, and the game is not ended by it.
    private static Outcome Failed(Job job, Exception error) =>
        new(job, Succeeded: false, Problem: WholeFile.IsFileError(error) ? error.Message : $"{error}")
        {
            IsFault = !WholeFile.IsFileError(error),
        };

    private enum Job
    {
        Initialise,
        Send,
        Poll,
    }

    /// <summary>What a job found. A copy that cannot be read is none.</summary>
    private sealed record Outcome(Job Job, bool Succeeded, JsonObject? Copy = null, string? Problem = null)
    {
        /// <summary>The values written, as they stood in the frame that began the job.</summary>
        public IReadOnlyDictionary<string, JsonNode?>? Sent { get; init; }

        /// <summary>The file has not changed since it was last read.</summary>
        public bool Unchanged { get; init; }

        /// <summary>The job failed by a fault of the game's, not of the disk's.</summary>
        public bool IsFault { get; init; }
    }

    /// <summary>What the file's place holds, through any links: nothing, or a file of a size and a time.</summary>
    private readonly record struct FileStamp(bool Exists, long Length, DateTime Written, string? Problem)
    {
        public static FileStamp Of(string path)
        {
            try
            {
                var file = new FileInfo(path);
                // A link removed since it was seen to be one is looked at as what stands there now.
                if (file.LinkTarget is not null && file.ResolveLinkTarget(returnFinalTarget: true) is { } target)
                    file = new FileInfo(target.FullName);
                return file.Exists ? new(true, file.Length, file.LastWriteTimeUtc, null) : new(false, 0, default, null);
            }
            catch (Exception error) when (WholeFile.IsFileError(error))
            {
                return new(false, 0, default, error.Message);
            }
        }
    }
}
