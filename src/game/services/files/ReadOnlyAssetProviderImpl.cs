/*
 * Supplies harmless answers for each operation: reads give null, removals do nothing, and writes
 * hand back the path they were given although nothing is stored. A platform's class overrides what
 * it can really do.
 */
namespace Tavro;

/// <summary>The packaged files of a platform that has none.</summary>
public class ReadOnlyAssetProviderImpl
{
    public virtual string? GetRealPath(string filepath) => filepath;

    /// <summary>
    /// Derived from GetLocations, so a subclass that overrides only that one keeps the two in
    /// agreement.
    /// </summary>
    public virtual bool IsExists(string path) => GetLocations(path) != AssetLocation.None;

    public virtual AssetLocation GetLocations(string path) => AssetLocation.None;

    public virtual void CreateDirectory(string path) { }

    public virtual void RemoveFile(string filepath) { }

    public virtual void RemoveFiles(string path) { }

    public virtual bool Touch(string filepath, bool clean) => false;

    public virtual string? ReadText(string filepath, bool clean) => null;

    public virtual string? WriteText(string filepath, string content) => filepath;

    public virtual byte[]? ReadBytes(string filepath, bool clean) => null;

    public virtual string? WriteBytes(string filepath, byte[] content) => filepath;

    public virtual string CopyToPersistentAssets(string filepath) => filepath;
}
