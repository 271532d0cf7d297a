/*
 * Sends reads, writes and removals to ReadOnlyAssetUtil, which works through DataFiles. IsExists
 * is inherited and rests on GetLocations, so the override here decides its answer too. Touch
 * builds on both: it reads a file only when that is needed to bring the copy about, then checks
 * that the copy is there.
 */
namespace Tavro;

/// <summary>Packaged files that are used through copies in the data folder.</summary>
public sealed class ReadOnlyAssetProviderAos : ReadOnlyAssetProviderImpl
{
    /// <summary>
    /// Gives the path of the packaged file itself, whereas writes and removals act on the data
    /// folder.
    /// </summary>
    public override string? GetRealPath(string filepath) => DataFiles.PackagedPath(filepath);

    public override AssetLocation GetLocations(string path) => ReadOnlyAssetUtil.GetLocations(path);

    public override void CreateDirectory(string path) => ReadOnlyAssetUtil.CreateDirectory(path);

    public override void RemoveFile(string filepath) => ReadOnlyAssetUtil.RemoveFile(filepath);

    public override void RemoveFiles(string path) => ReadOnlyAssetUtil.RemoveFiles(path);

    /// <summary>Makes sure that the copy exists, and tells whether it does.</summary>
    public override bool Touch(string filepath, bool clean) =>
        (!clean && IsExists(filepath)) || (ReadBytes(filepath, clean) is not null && IsExists(filepath));

    public override string? ReadText(string filepath, bool clean) => ReadOnlyAssetUtil.ReadText(filepath, clean);

    public override string? WriteText(string filepath, string content) => ReadOnlyAssetUtil.WriteText(filepath, content);

    public override byte[]? ReadBytes(string filepath, bool clean) => ReadOnlyAssetUtil.ReadBytes(filepath, clean);

    public override string? WriteBytes(string filepath, byte[] content) => ReadOnlyAssetUtil.WriteBytes(filepath, content);
}
