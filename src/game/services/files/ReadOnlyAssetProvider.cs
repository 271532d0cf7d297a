/*
 * Forwards each call to one shared ReadOnlyAssetProviderImpl, chosen in the field below, and holds
 * no other state. Reads may return null, which is passed on as it is.
 */
namespace Tavro;

/// <summary>The files that ship with the game.</summary>
public static class ReadOnlyAssetProvider
{
    private static readonly ReadOnlyAssetProviderImpl impl = new ReadOnlyAssetProviderAos();

    public static string? GetRealPath(string filepath) => impl.GetRealPath(filepath);

    public static bool IsExists(string path) => impl.IsExists(path);

    public static AssetLocation GetLocations(string path) => impl.GetLocations(path);

    public static void CreateDirectory(string path) => impl.CreateDirectory(path);

    public static void RemoveFile(string filepath) => impl.RemoveFile(filepath);

    public static void RemoveFiles(string path) => impl.RemoveFiles(path);

    /// <summary>
    /// The default for clean is declared here, because the virtual methods behind it have none and
    /// must be given a value.
    /// </summary>
    public static bool Touch(string filepath, bool clean = false) => impl.Touch(filepath, clean);

    public static string? ReadText(string filepath, bool clean = false) => impl.ReadText(filepath, clean);

    public static string? WriteText(string filepath, string content) => impl.WriteText(filepath, content);

    public static byte[]? ReadBytes(string filepath, bool clean = false) => impl.ReadBytes(filepath, clean);

    public static string? WriteBytes(string filepath, byte[] content) => impl.WriteBytes(filepath, content);

    public static string CopyToPersistentAssets(string filepath) => impl.CopyToPersistentAssets(filepath);
}
