using System.Text.Json.Nodes;

namespace Zubel;

/// <summary>
/// The platform's key/value store in the cloud. Writes are held on the device until it is synchronised. Its events arrive on
/// the main thread, in a later frame than the call that asked for them.
/// </summary>
public interface ICloudStore
{
    event Action<bool>? Initialised;

    event Action<bool>? Synchronised;

    /// <summary>Another device has changed the values under these keys.</summary>
    event Action<IReadOnlyList<string>>? ChangedExternally;

    bool IsInitialised { get; }

    void Initialise();

    /// <summary>A bool, number, text, list or map; none for a key never written.</summary>
    /// <exception cref="System.IO.InvalidDataException">What the cloud holds cannot be read.</exception>
    JsonNode? Get(string key);

    /// <summary>No value removes the key.</summary>
    void Set(string key, JsonNode? value);

    void Synchronise();
}
