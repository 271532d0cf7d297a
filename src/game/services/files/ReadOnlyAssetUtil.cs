/*
 * Turns the operations on packaged files into calls to DataFiles. Reads go through ReadThrough,
 * which takes the clean flag, while writes and removals use the same calls as ordinary persistent
 * files. Text is converted on top of ReadBytes and WriteBytes.
 */
namespace Tavro;

/// <summary>Reads packaged files through a copy in the data folder, which from then on stands in for the packaged one.</summary>
public static class ReadOnlyAssetUtil
{
    public static string? ReadText(string filepath, bool clean = false) => DataFiles.ToText(ReadBytes(filepath, clean));

    public static byte[]? ReadBytes(string filepath, bool clean = false) => DataFiles.ReadThrough(filepath, clean);

    public static string? WriteText(string filepath, string content) => WriteBytes(filepath, DataFiles.ToBytes(content));

    public static string? WriteBytes(string filepath, byte[] content) => DataFiles.Write(filepath, content);

    public static void RemoveFile(string filepath) => DataFiles.Remove(filepath);

    public static void RemoveFiles(string path) => DataFiles.RemoveAll(path);

    public static void CreateDirectory(string path) => DataFiles.CreateDirectory(path);

    /// <summary>
    /// Answers only PersistentData or None, so a file is never reported here as being in the
    /// package.
    /// </summary>
    public static AssetLocation GetLocations(string path) =>
        DataFiles.Exists(path) ? AssetLocation.PersistentData : AssetLocation.None;

    public static bool IsExists(string path) => GetLocations(path) != AssetLocation.None;
}
