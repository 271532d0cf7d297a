/*
 * Lays all pictures out in grids and shoots each grid as a sheet. Play groups the art by folder
 * and sends each group to Sheets twice, first whole pictures and then one exhibit for each face
 * found in their layers. Sheets sizes the grid, Mount fits an exhibit and its caption into a cell,
 * and Figure makes the sprite or the puppet. A sheet is destroyed once shot, so the next starts on
 * an empty screen.
 */
using System.IO;
using Zubel.Engine;

namespace Zubel.Playtest;

/// <summary>Contact sheets of all the art, a folder at a time, and of the puppets with each of their faces.</summary>
public sealed class ArtPage : IGalleryPage
{
    private const string FacePrefix = "face";
    private const int MostColumns = 6;
    private const float CaptionHeight = 34;
    private const float Gap = 8;

    private static readonly TextStyle Caption = new("Fonts/FontRef_Normal", 22, Color.White) { MinScale = 0.4f };

    public bool IsLocalised => false;

    public void Play(Shoot shoot)
    {
        using var rig = Rig.Empty(shoot.Options);
        var art = rig.World.Art;
        // Pictures outside any folder have an empty directory name and are grouped as "top".
        foreach (var folder in art.Names.GroupBy(name => Path.GetDirectoryName(name) is { Length: > 0 } path ? path : "top"))
        {
            // The title becomes part of a file name, so it must hold no separators: "UI/Icon"
            // gives "ui-icon".
            var title = folder.Key.Replace(Path.DirectorySeparatorChar, '-').ToLowerInvariant();
            var pictures = folder.Select(name => art.Find(name)!).ToList();
            Sheets(shoot, rig, title, [.. pictures.Select(picture => new Exhibit(picture, null))]);
            var faces = pictures.SelectMany(picture => FacesIn(picture.Layers), (picture, face) => new Exhibit(picture, face));
            Sheets(shoot, rig, title + "-faces", [.. faces]);
        }
    }

    /// <summary>
    /// Searches the layers depth first. A layer called just "face" is not itself a face but is
    /// searched like any other, while the layers inside a found face are not.
    /// </summary>
    private static IEnumerable<string> FacesIn(IEnumerable<PictureLayer> layers) => layers.SelectMany(layer =>
        layer.Id.StartsWith(FacePrefix) && layer.Id != FacePrefix ? [layer.Id] : FacesIn(layer.Layers));

    private static void Sheets(Shoot shoot, Rig rig, string title, List<Exhibit> exhibits)
    {
        // Aims at three rows to two columns: 24 exhibits give 4 columns and 6 rows. At the limit
        // of 6 columns a sheet holds 54, and more run on to further sheets. With no exhibits there
        // is no batch, so no shot is taken.
        var columns = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(exhibits.Count / 1.5f)), 1, MostColumns);
        var rows = (int)MathF.Ceiling(columns * 1.5f);
        var cell = Screen.Size / new Vector2(columns, rows);
        foreach (var (number, batch) in exhibits.Chunk(columns * rows).Index())
        {
            var sheet = rig.Add(new Box(Screen.Size, Color.Hex(0x3A8F8A)));
            foreach (var (index, exhibit) in batch.Index())
            {
                // The middle of the cell, counted from the top left. In 4 columns, index 7 is 3.5
                // cells across and 1.5 down; the height is subtracted below because Y grows
                // upwards.
                var fromCorner = new Vector2(index % columns + 0.5f, index / columns + 0.5f) * cell;
                sheet.Add(Mount(exhibit, cell).At(Screen.Left + fromCorner.X, Screen.Top - fromCorner.Y));
            }
            shoot.Take(rig, $"{title}-{number + 1}");
            sheet.Destroy();
        }
    }

    private static Node Mount(Exhibit exhibit, Vector2 cell)
    {
        // In a cell 200 high the picture gets 150, from 92 above the middle to 58 below it, and
        // the caption takes the 34 under that, which leaves a gap of 8 at either end.
        var room = cell - new Vector2(2 * Gap, 2 * Gap + CaptionHeight);
        var fit = room / exhibit.Picture.Size;
        var caption = $"{Path.GetFileName(exhibit.Picture.Name)} {exhibit.Face?[FacePrefix.Length..]}".Trim();
        // A figure is placed by its pivot, so it is shifted until the middle of the picture stands
        // in the middle of the room. The pivot counts downwards, hence the minus: 100 by 100 with
        // its pivot at (50, 100) moves 50 down.
        var offCentre = exhibit.Picture.Pivot - exhibit.Picture.Size / 2;
        var figure = Figure(exhibit).At(offCentre.X, -offCentre.Y);
        return new Node().Add(
            new Node().At(0, CaptionHeight / 2).Zoomed(MathF.Min(fit.X, fit.Y)).Add(figure),
            new Label(Caption, cell.X - Gap, CaptionHeight) { Text = caption }.At(0, Gap + (CaptionHeight - cell.Y) / 2));
    }

    private static Node Figure(Exhibit exhibit)
    {
        if (exhibit.Face is null)
            return new Sprite(exhibit.Picture.Name);
        var puppet = new Puppet(exhibit.Picture.Name);
        // The faces are separate layers of one puppet, so all but the wanted one must be hidden.
        foreach (var face in FacesIn(exhibit.Picture.Layers))
            puppet[face].Hidden = face != exhibit.Face;
        return puppet;
    }

    private sealed record Exhibit(Picture Picture, string? Face);
}
