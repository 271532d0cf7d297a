using System.IO;
using System.Text;

namespace Tavro;

/// <summary>
/// The file work behind the asset providers. It stays inside the data folder and throws nothing: a path that leads out, or
/// an operation that fails, is reported to analytics and gives nothing.
/// </summary>
internal static class DataFiles
{
    public static string Folder => World.Current.Host.DataDirectory;

    /// <summary>The full path of something in the data folder; none when the path leads out of it.</summary>
    public static string? RealPath(string path) => Within(Folder, path);

    public static string? PackagedPath(string path) => Within(World.Current.Host.ContentDirectory, path);

    public static bool Exists(string path) => File.Exists(RealPath(path));

    public static void CreateDirectory(string path) => Try(RealPath(path), static folder => Directory.CreateDirectory(folder));

    public static void Remove(string path)
    {
        if (RealPath(path) is var file && File.Exists(file))
            Try(file, File.Delete);
    }

    public static void RemoveAll(string path)
    {
        if (RealPath(path) is var folder && Directory.Exists(folder))
            Try(folder, static folder => Array.ForEach(Directory.GetFiles(folder), File.Delete));
    }

    public static byte[]? Read(string path) => ReadFile(RealPath(path));

    /// <summary>Gives the real path, whether or not the write succeeded.</summary>
    public static string? Write(string path, byte[] content)
    {
        var file = RealPath(path);
        TryWrite(file, content);
        return file;
    }

    /// <summary>
    /// Reads the copy of a packaged file, making the copy first when there is none or a clean one is asked for.
    /// </summary>
    public static byte[]? ReadThrough(string path, bool clean)
    {
        if (clean)
            Remove(path);
        if (RealPath(path) is not { } copy)
            return null;
        if (File.Exists(copy))
            return ReadFile(copy);
        var content = ReadFile(PackagedPath(path));
        if (content is not null)
            TryWrite(copy, content);
        return content;
    }

    public static byte[] ToBytes(string text) => Encoding.UTF8.GetBytes(text);

    public static string? ToText(byte[]? bytes) => bytes is null ? null : Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    /// <summary>Reads any file, in the data folder or not; none when it is missing.</summary>
    public static byte[]? ReadFile(string? file)
    {
        byte[]? content = null;
        if (File.Exists(file))
            Try(file, found => content = File.ReadAllBytes(found));
        return content;
    }

    private static void TryWrite(string? file, byte[] content) => Try(file, target => WholeFile.Write(target, content));

    private static string? Within(string folder, string path)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        var full = path.Contains('\0') ? "" : Path.GetFullPath(path, root);
        if (full == root || full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            return full;
        Report(new UnauthorizedAccessException($"The path \"{path}\" leads out of its folder."));
        return null;
    }

    private static void Try(string? path, Action<string> work)
    {
        try
        {
            if (path is not null)
                work(path);
        }
        catch (Exception error) when (WholeFile.IsFileError(error))
        {
            Report(error);
        }
    }

    private static void Report(Exception error) =>
        AnalyticControl.RecordCustomException(error.GetType().Name, error.Message, error.StackTrace ?? "");
}
