/*
 * Carries out the operations on DataFiles, with text as a thin layer over bytes: ReadText and
 * WriteText only convert, and go through this class's own ReadBytes and WriteBytes. A change to
 * how bytes are stored therefore reaches text as well. Nothing is cached here, so each call goes
 * to DataFiles again.
 */
namespace Tavro;

/// <summary>Files in the data folder. A path that leads out of it is refused, and gives nothing.</summary>
public sealed class PersistentAssetProviderStroage : PersistentAssetProviderImpl
{
    public override string? GetRealPath(string filepath) => DataFiles.RealPath(filepath);

    public override bool IsExists(string path) => DataFiles.Exists(path);

    public override void CreateDirectory(string path) => DataFiles.CreateDirectory(path);

    public override void RemoveFile(string filepath) => DataFiles.Remove(filepath);

    public override void RemoveFiles(string path) => DataFiles.RemoveAll(path);

    public override string? ReadText(string filepath) => DataFiles.ToText(ReadBytes(filepath));

    public override string? WriteText(string filepath, string content) => WriteBytes(filepath, DataFiles.ToBytes(content));

    public override byte[]? ReadBytes(string filepath) => DataFiles.Read(filepath);

    public override string? WriteBytes(string filepath, byte[] content) => DataFiles.Write(filepath, content);
}
