/*
 * Builds the text of an SVG from a picture's file, either the whole tree without its hidden
 * elements or one layer inside bare copies of its ancestors. Copying drives the rest: a reference
 * met in an attribute imports the part it names under a new id, and that part is copied in turn,
 * so its own references follow. The parts gathered on the way join the result once copying is
 * done.
 */
using System.Collections.Concurrent;
using System.IO;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>Writes a picture, or one layer of it, as an SVG that stands alone, with just the parts it refers to.</summary>
internal sealed partial class SvgComposer
{
    private const string Joint = "data-joint";

    private static readonly XNamespace svg = "http://www.w3.org/2000/svg";
    /// <summary>
    /// Kept while the program runs and shared by all composers, so these trees may only be copied
    /// from, never changed.
    /// </summary>
    private static readonly ConcurrentDictionary<string, XElement> sharedFiles = new();

    private readonly string pictureFile;
    private readonly XElement pictureRoot;
    private readonly XElement parts = new(svg + "defs");
    private readonly Dictionary<(string File, string Id), string> partIds = [];

    private SvgComposer(Picture picture) => (pictureFile, pictureRoot) = (picture.File, XElement.Load(picture.File));

    public static string Compose(Picture picture, PictureLayer? layer)
    {
        var composer = new SvgComposer(picture);
        var root = layer is null ? composer.Whole() : composer.OwnShapesOf(layer);
        root.AddFirst(composer.parts);
        root.SetAttributeValue("width", picture.Size.X);
        root.SetAttributeValue("height", picture.Size.Y);
        return root.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>
    /// Matches just what stands between the brackets, so url(#a) becomes url(#part0).
    /// </summary>
    [GeneratedRegex(@"(?<=url\()[^)]+")]
    private static partial Regex Url { get; }

    private XElement Whole() => Copy(pictureRoot, pictureFile, child => (string?)child.Attribute("display") != "none");

    /// <summary>
    /// Throws if no element is a layer with that id; layers nested in this one are left out.
    /// </summary>
    private XElement OwnShapesOf(PictureLayer layer)
    {
        var group = pictureRoot.Descendants().First(element => IsLayer(element) && IdOf(element) == layer.Id);
        var copy = Copy(group, pictureFile, child => !IsLayer(child));
        // The groups around it come along empty, for the paint that they hand down.
        foreach (var ancestor in group.Ancestors())
        {
            // Done before each wrapping, so the layer and its groups, but not the root, lose their
            // display value and a hidden layer is still drawn.
            copy.SetAttributeValue("display", null);
            var around = Copy(ancestor, pictureFile, _ => false);
            around.Add(copy);
            copy = around;
        }
        return copy;
    }

    /// <summary>
    /// The filter judges children at every depth, but not the element itself. Text is not copied.
    /// </summary>
    private XElement Copy(XElement element, string file, Func<XElement, bool> keeps) => new(
        element.Name,
        element.Attributes().Where(attribute => attribute.Name != "id").Select(attribute => Copy(attribute, file)),
        element.Elements().Where(child => child.Name != parts.Name && keeps(child)).Select(child => Copy(child, file, keeps)));

    private XAttribute Copy(XAttribute attribute, string file) => new(attribute.Name, attribute.Name.LocalName == "href"
        ? Import(attribute.Value, file)
        : Url.Replace(attribute.Value, url => Import(url.Value, file)));

    /// <summary>Brings in the part that <paramref name="referrer"/> refers to, and gives the reference to use instead.</summary>
    private string Import(string reference, string referrer)
    {
        if (reference.Split('#') is not [var path, var id])
            throw new InvalidDataException($"{referrer} refers to \"{reference}\", which names no part.");
        // The ".." takes off the referrer's file name, so paths count from its folder.
        var file = path == "" ? referrer : Path.GetFullPath(Path.Combine(referrer, "..", path));
        if (!partIds.TryGetValue((file, id), out var ownId))
        {
            // Entered before the part is copied, so that parts referring to each other in a circle
            // find an id instead of recursing without end. The count is read first, so numbering
            // starts at part0.
            partIds[(file, id)] = ownId = $"part{partIds.Count}";
            var root = file == pictureFile ? pictureRoot : sharedFiles.GetOrAdd(file, XElement.Load);
            var part = root.Descendants().FirstOrDefault(element => IdOf(element) == id)
                ?? throw new InvalidDataException($"{referrer} refers to \"{reference}\", which does not exist.");
            var copy = Copy(part, file, _ => true);
            copy.SetAttributeValue("id", ownId);
            parts.Add(copy);
        }
        return "#" + ownId;
    }

    private static bool IsLayer(XElement element) => element.Attribute(Joint) is not null;

    private static string? IdOf(XElement element) => (string?)element.Attribute("id");
}
