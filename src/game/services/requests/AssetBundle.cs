using System.IO;
using System.IO.Compression;

namespace Tavro;

/// <summary>Named files that were downloaded together, as one ZIP archive.</summary>
public sealed class AssetBundle
{
    private readonly ZipArchive archive;

    private AssetBundle(ZipArchive archive) => this.archive = archive;

    /// <summary>None when the bytes are no archive.</summary>
    public static AssetBundle? Open(byte[] content)
    {
        try
        {
            return new AssetBundle(new ZipArchive(new MemoryStream(content)));
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public Stream? OpenAsset(string name) => archive.GetEntry(name)?.Open();

    public void Unload() => archive.Dispose();
}
