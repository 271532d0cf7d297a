/*
 * Forwards each call to one shared PersistentAssetProviderImpl, so that callers name neither the
 * platform's class nor DataFiles. The field below is the one place where the kind of storage is
 * chosen. Results pass through unchanged, so a null from a read or a write reaches the caller, who
 * has to check for it.
 */
namespace Tavro;

/// <summary>The files that the game keeps between runs.</summary>
public static class PersistentAssetProvider
{
    private static readonly PersistentAssetProviderImpl impl = new PersistentAssetProviderStroage();

    public static string? GetRealPath(string filepath) => impl.GetRealPath(filepath);

    public static bool IsExists(string path) => impl.IsExists(path);

    public static void CreateDirectory(string path) => impl.CreateDirectory(path);

    public static void RemoveFile(string filepath) => impl.RemoveFile(filepath);

    public static void RemoveFiles(string path) => impl.RemoveFiles(path);

    public static string? ReadText(string filepath) => impl.ReadText(filepath);

    public static string? WriteText(string filepath, string content) => impl.WriteText(filepath, content);

    public static byte[]? ReadBytes(string filepath) => impl.ReadBytes(filepath);

    public static string? WriteBytes(string filepath, byte[] content) => impl.WriteBytes(filepath, content);

    public static string CopyToReadOnlyAssets(string filepath) => impl.CopyToReadOnlyAssets(filepath);
}
