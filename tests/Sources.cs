using System.IO;
using System.Text.RegularExpressions;

namespace Zubel.Tests;

/// <summary>Searches the game's own source text, for the names of things that it loads.</summary>
public static class Sources
{
    /// <summary>Every different match. A pattern that finds nothing has gone stale, and fails.</summary>
    public static List<string> Matches(string pattern)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(root.FullName, "src")))
            root = root.Parent!;
        var found = Directory.EnumerateFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), pattern), (_, match) => match.Value)
            .Distinct()
            .ToList();
        Assert.NotEmpty(found);
        return found;
    }
}
