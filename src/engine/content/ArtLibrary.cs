/*
 * Parses SVG files into Picture objects: measurements come from attributes of the root, and a tree
 * of layers from the elements that carry data-joint. Find looks in the cache, then on disk, where
 * Read builds the whole tree at once through LayersIn and ReadLayer, which call each other. The
 * cache is static, so libraries over the same folder share their pictures.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.IO;
using System.Xml.Linq;

namespace Zubel.Engine;

/// <summary>Reads the descriptions of the pictures under the content's Art folder. Drawing them is the renderer's job.</summary>
public sealed class ArtLibrary(string contentDirectory)
{
    /// <summary>
    /// Entries stay as first read, so a later change to a file does not show. The folder in the key
    /// keeps apart equal names from different content directories.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Folder, string Name), Picture> pictures = new();

    private readonly string folder = Path.Combine(contentDirectory, "Art");

    /// <summary>The names of all pictures, in order; files of shared parts are not pictures.</summary>
    public IEnumerable<string> Names => Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
        .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'))
        .Where(name => !name.StartsWith("Shared/", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal);

    public bool Has(string name) => pictures.ContainsKey((folder, name)) || File.Exists(FileOf(name));

    /// <summary>The picture of that name; a missing one is logged and gives none.</summary>
    public Picture? Find(string name)
    {
        if (pictures.TryGetValue((folder, name), out var picture))
            return picture;
        // Threads that miss together may each read the file, but GetOrAdd hands them all the
        // picture stored first. A missing name is not cached, so a file added later is found.
        if (File.Exists(FileOf(name)))
            return pictures.GetOrAdd((folder, name), Read(name, FileOf(name)));
        Log.Error($"There is no picture \"{name}\".");
        return null;
    }

    private string FileOf(string name) => Path.Combine(folder, name + ".svg");

    private static Picture Read(string name, string file)
    {
        var svg = XElement.Load(file);
        var size = Numbers(svg, "viewBox") is [_, _, var width, var height]
            ? new Vector2(width, height)
            : throw new InvalidDataException($"The picture \"{name}\" has no viewBox.");
        // The slice is written as insets from the edges: "10 8 10 8" on a 100 by 60 picture gives
        // Rect(10, 8, 90, 52).
        return new Picture
        {
            Name = name,
            File = file,
            Size = size,
            Pivot = Numbers(svg, "data-pivot") is [var x, var y] ? new Vector2(x, y) : size / 2,
            Middle = Numbers(svg, "data-slice") is [var left, var top, var right, var bottom]
                ? new Rect(left, top, size.X - right, size.Y - bottom)
                : null,
            MostDetail = Numbers(svg, "data-detail") is [var most] ? most : null,
            Layers = [.. LayersIn(svg)],
        };
    }

    /// <summary>
    /// Elements without a joint are looked through, so a layer nested in a plain group belongs to
    /// the nearest layer above it, or to the picture itself.
    /// </summary>
    private static IEnumerable<PictureLayer> LayersIn(XElement parent) => parent.Elements().SelectMany(element =>
        Numbers(element, "data-joint") is [var x, var y] ? [ReadLayer(element, new Vector2(x, y))] : LayersIn(element));

    private static PictureLayer ReadLayer(XElement group, Vector2 joint) => new()
    {
        Id = (string?)group.Attribute("id") ?? "",
        Joint = joint,
        Hidden = (string?)group.Attribute("display") == "none",
        HasShapes = group.Elements().Any(element => element.Attribute("data-joint") is null),
        Layers = [.. LayersIn(group)],
    };

    /// <summary>
    /// A missing attribute gives an empty array, which matches none of the callers' patterns and so
    /// leads to their fallback. Text that is not a number throws.
    /// </summary>
    private static float[] Numbers(XElement element, string attribute) => Array.ConvertAll(
        ((string?)element.Attribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
        number => float.Parse(number, CultureInfo.InvariantCulture));
}
