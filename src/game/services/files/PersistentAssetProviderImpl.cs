namespace Tavro;

/// <summary>The files of a platform that can keep none. A platform that can overrides every operation.</summary>
public class PersistentAssetProviderImpl
{
    public virtual string? GetRealPath(string filepath) => filepath;

    public virtual bool IsExists(string path) => false;

    public virtual void CreateDirectory(string path) { }

    public virtual void RemoveFile(string filepath) { }

    public virtual void RemoveFiles(string path) { }

    public virtual string? ReadText(string filepath) => null;

    public virtual string? WriteText(string filepath, string content) => filepath;

    public virtual byte[]? ReadBytes(string filepath) => null;

    public virtual string? WriteBytes(string filepath, byte[] content) => filepath;

    public virtual string CopyToReadOnlyAssets(string filepath) => filepath;
}
