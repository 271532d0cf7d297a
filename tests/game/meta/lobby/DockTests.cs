/*
 * Draws the lobby offscreen and measures, for each language, how many clear pixels lie between a
 * shortcut's icon and its label. Shot draws the same moment with icons, labels or neither, Ink
 * finds the pixels that differ from the bare picture, and Clearance takes the smallest gap within
 * one button. No frame of the game runs between the shots, so only the hidden parts differ. Gaps
 * that are too small are gathered over both widths and reported together.
 */
using SkiaSharp;
using Zubel.Desktop;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class DockTests
{
    private static readonly string[] Shortcuts = ["LOBBY_SHOP", "LOBBY_INTERIOR", "LOBBY_CHEFS", "LOBBY_STAGES"];

    public static TheoryData<string> Languages => [.. Gallery.Locales.Keys];

    // The marks over a Thai or Vietnamese word, and Chinese, Japanese and Korean characters, stand taller than a capital,
    // and touched the icon above them.
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheShortcutsLabelsKeepClearOfTheirIcons(string language)
    {
        using var game = Rig.Start(Save.AtStage(day: 2, stage: 13), new Shoot("dock", language).Options);
        game.WaitForCustomers();
        // Matches on the label's key, since its text changes with the language.
        var buttons = game.All<KitButton>()
            .Where(button => button.Face.FindAll<Label>().Any(label => Shortcuts.Contains(label.Key))).ToList();
        // Without this count a missing shortcut would go unnoticed, because the loop below skips
        // whatever is not in the list.
        Assert.Equal(Shortcuts.Length, buttons.Count);
        var icons = buttons.SelectMany(button => button.Face.FindAll<Sprite>()).ToList();
        var labels = buttons.SelectMany(button => button.Face.FindAll<Label>()).ToList();

        var tight = new List<string>();
        // Each width has its own least gap in pixels, so the larger picture must keep more of them
        // clear.
        foreach (var (width, least) in new[] { (405, 2), (1080, 6) })
        {
            var bare = Shot(width, showIcons: false, showLabels: false);
            var letters = Ink(Shot(width, showIcons: false, showLabels: true), bare);
            var pictures = Ink(Shot(width, showIcons: true, showLabels: false), bare);
            var scale = width / Screen.Width;
            foreach (var placed in game.World.Display())
            {
                if (!buttons.Contains(placed.Widget))
                    continue;
                var area = placed.ScreenBounds;
                // World heights grow upwards and picture rows downwards, so the top row comes from
                // Max.Y: a point at Screen.Top lands on row 0.
                var (left, top) = ((int)((area.Min.X - Screen.Left) * scale), (int)((Screen.Top - area.Max.Y) * scale));
                var (right, bottom) = ((int)((area.Max.X - Screen.Left) * scale), (int)((Screen.Top - area.Min.Y) * scale));
                var clear = Clearance(letters, pictures, width, left, top, right, bottom);
                if (clear < least)
                {
                    // Clearance gives -1 when both inks share a pixel and 0 when they lie side by
                    // side, so only a real overlap is said to touch.
                    var said = clear < 0 ? "touches its icon" : $"has {clear} clear pixels under its icon, not {least}";
                    tight.Add($"{((KitButton)placed.Widget).Label.Text} at {width} px {said}");
                }
            }
        }
        Assert.True(tight.Count == 0, string.Join('\n', tight));

        SKBitmap Shot(int width, bool showIcons, bool showLabels)
        {
            // Both kinds are set on each call, so a shot does not depend on the one before it.
            icons.ForEach(icon => icon.Active = showIcons);
            labels.ForEach(label => label.Active = showLabels);
            using var renderer = Renderer.Offscreen(width, (int)MathF.Round(width * Screen.Height / Screen.Width));
            renderer.Render(game.World.Draw());
            using var image = renderer.Snapshot();
            return SKBitmap.FromImage(image);
        }
    }

    /// <summary>Which pixels the drawing changed by more than the smoothing of an edge does.</summary>
    private static bool[] Ink(SKBitmap drawn, SKBitmap without)
    {
        var (after, before) = (drawn.Pixels, without.Pixels);
        var ink = new bool[after.Length];
        for (var i = 0; i < ink.Length; i++)
        {
            // The differences of the three channels are summed: 20 in each makes 60 and is
            // ignored, 21 in each makes 63 and counts as ink.
            ink[i] = Math.Abs(after[i].Red - before[i].Red) + Math.Abs(after[i].Green - before[i].Green)
                + Math.Abs(after[i].Blue - before[i].Blue) > 60;
        }
        return ink;
    }

    /// <summary>Within a rectangle, the fewest pixels across or down between a pixel of the one ink and of the other.</summary>
    private static int Clearance(bool[] one, bool[] other, int width, int left, int top, int right, int bottom)
    {
        // Limits the search and is also the answer when no pair lies near, which is above both
        // least gaps. The rectangle must lie within the picture, as the indexes are not clipped to
        // it.
        const int Far = 24;
        var nearest = Far;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                if (!one[y * width + x])
                    continue;
                // The window is cut to the button's rectangle, so the ink of a neighbouring button
                // is not measured.
                for (var oy = Math.Max(top, y - Far); oy < Math.Min(bottom, y + Far); oy++)
                {
                    for (var ox = Math.Max(left, x - Far); ox < Math.Min(right, x + Far); ox++)
                    {
                        // The larger of the two offsets counts, less one for the pixel itself:
                        // offsets of 2 across and 5 down leave 4 clear pixels.
                        if (other[oy * width + ox])
                            nearest = Math.Min(nearest, Math.Max(Math.Abs(ox - x), Math.Abs(oy - y)) - 1);
                    }
                }
            }
        }
        return nearest;
    }
}
