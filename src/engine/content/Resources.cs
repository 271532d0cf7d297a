using System.IO;

namespace Zubel.Engine;

/// <summary>Finds things by path: shipped files, and the templates and data assets that the game has registered.</summary>
public static class Resources
{
    private static SortedDictionary<string, object> Registered => World.Current.Local<Registry>().Items;

    public static void Register(string path, object resource) => Registered[path] = resource;

    /// <summary>The resource at the path; none when it is missing or of another type.</summary>
    public static T? Load<T>(string path) where T : class => Registered.GetValueOrDefault(path) as T;

    /// <summary>The resources of a folder, in the order of their paths.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class =>
        [.. Registered.Where(item => IsIn(folder, item.Key)).Select(item => item.Value).OfType<T>()];

    /// <summary>Where a shipped file lies, given its path inside the content folder.</summary>
    public static string PathOf(string file) => Path.Combine(World.Current.Host.ContentDirectory, file);

    /// <summary>What to throw at a shipped file that is there but cannot be read, given its path inside the content folder.</summary>
    public static DamagedContentException Damaged(string file, Exception? cause = null) => new(PathOf(file), cause);

    /// <summary>The text of a shipped file; none when it is missing.</summary>
    public static string? ReadText(string file) => File.Exists(PathOf(file)) ? File.ReadAllText(PathOf(file)) : null;

    private static bool IsIn(string folder, string path) =>
        path.LastIndexOf('/') == folder.Length && path.StartsWith(folder, StringComparison.Ordinal);

    private sealed class Registry
    {
        public SortedDictionary<string, object> Items { get; } = new(StringComparer.Ordinal);
    }
}
