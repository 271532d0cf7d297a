/*
 * Passes typed reads and writes to the host's cloud store, where values are held as JSON. The
 * typed getters go through one generic reader, which turns a failed conversion into a single kind
 * of exception. Init and Synchronise report later: each keeps one callback, which the store's
 * events reach only while this component is enabled.
 */
using System.IO;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zubel;

/// <summary>
/// Typed access to the cloud store. A key never written reads as false, 0 or none; a value of another type, or a store that
/// cannot be read, throws <see cref="InvalidDataException"/>.
/// </summary>
public sealed class CloudControl : SingletonMB<CloudControl>
{
    private Action<bool>? onInitEnd;
    private Action<bool>? onSynchroniseEnd;

    private ICloudStore Store => field ??= World.Host.Service<ICloudStore>();

    public void Init(Action<bool> onEnd)
    {
        LogWrapper.Log("[CloudControl] Init");
        // Set before the store starts, so that a result raised during the call still finds its
        // callback.
        onInitEnd = onEnd;
        Store.Initialise();
    }

    public bool IsInitialised() => Store.IsInitialised;

    public bool Has(string key) => Store.Get(key) is not null;

    public bool GetBool(string key) => Get<bool>(key);

    public void SetBool(string key, bool value) => Store.Set(key, value);

    public long GetLong(string key) => Get<long>(key);

    public void SetLong(string key, long value) => Store.Set(key, value);

    public double GetDouble(string key) => Get<double>(key);

    public void SetDouble(string key, double value) => Store.Set(key, value);

    public string? GetString(string key) => Get<string>(key);

    public void SetString(string key, string value) => Store.Set(key, value);

    public JsonArray? GetList(string key) => Get<JsonArray>(key);

    public void SetList<T>(string key, IEnumerable<T> values) => Store.Set(key, JsonSerializer.SerializeToNode(values));

    public JsonObject? GetDictionary(string key) => Get<JsonObject>(key);

    public void SetDictionary(string key, JsonObject values) => Store.Set(key, values);

    /// <summary>
    /// A null value stands for no entry, which is also what Has tests for.
    /// </summary>
    public void Remove(string key) => Store.Set(key, null);

    public void Synchronise(Action<bool> onEnd)
    {
        // One callback is kept: a second call before the first has ended replaces it, and the
        // first caller is not told.
        onSynchroniseEnd = onEnd;
        Store.Synchronise();
    }

    protected override void OnEnable()
    {
        Store.Initialised += OnInit;
        Store.Synchronised += OnSynchronise;
        Store.ChangedExternally += OnChangedOrConflicted;
    }

    protected override void OnDisable()
    {
        Store.Initialised -= OnInit;
        Store.Synchronised -= OnSynchronise;
        Store.ChangedExternally -= OnChangedOrConflicted;
    }

    /// <summary>
    /// For a missing key, default is false or 0 for value types and null for texts, lists and
    /// dictionaries. Use Has to tell a stored 0 from none.
    /// </summary>
    private T? Get<T>(string key)
    {
        try
        {
            return Store.Get(key) is { } value ? value.Deserialize<T>() : default;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The cloud's \"{key}\" is no {typeof(T).Name}.", error);
        }
    }

    private void OnInit(bool success) => onInitEnd?.Invoke(success);

    /// <summary>
    /// The field is emptied before the call, so the callback may start another synchronisation;
    /// emptying it afterwards would wipe the new callback. The one for Init is kept instead, and
    /// runs at each Initialised event.
    /// </summary>
    private void OnSynchronise(bool success)
    {
        (var onEnd, onSynchroniseEnd) = (onSynchroniseEnd, null);
        onEnd?.Invoke(success);
    }

    // Progress moves only when the player asks for it, so there is nothing to merge.
    private static void OnChangedOrConflicted(IReadOnlyList<string> keys) { }
}
