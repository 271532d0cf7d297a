/*
 * Builds the gallery command and runs it. Create declares the argument and the options and passes
 * their parsed values to Run, which selects pages by name and plays them one after another, each
 * with a Shoot of its own that collects its shots and problems. The paths of the shots go to
 * standard output and the problems to standard error, and a single problem on any page makes the
 * exit code 1.
 */
using System.CommandLine;
using Zubel.Desktop;
using Zubel.Engine;

namespace Zubel.Playtest;

/// <summary>The command that writes the gallery's pictures.</summary>
internal static class GalleryCommand
{
    private const int WidestShot = 4320;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var only = new Option<string>("--only") { Description = "Only the pages whose name contains this", HelpName = "TEXT" };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => Localization.FallbackLanguage };
        language.AcceptOnlyFromAmong([.. Gallery.Locales.Keys]);
        var width = new Option<int>("--width") { HelpName = "PIXELS", DefaultValueFactory = _ => Rig.ScreenshotWidth };
        var command = new Command("gallery", "Writes a PNG of every screen and popup, and reports text that overflows or splits a word.")
        {
            folder, only, language, width,
        };
        command.SetAction(parsed => Run(
            parsed.GetRequiredValue(folder), parsed.GetValue(only) ?? "", parsed.GetValue(language)!, parsed.GetValue(width)));
        return command;
    }

    private static int Run(string folder, string only, string language, int width)
    {
        // Every name contains the empty text, so leaving out --only selects all pages.
        var pages = Gallery.PageNames.Where(name => name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (pages.Count == 0)
            throw new HostException($"No page is called \"{only}\". There are: {string.Join(", ", Gallery.PageNames)}.");
        // Both bounds are allowed: 1 and 4320 pass, 0 and 4321 do not.
        if (width is < 1 or > WidestShot)
            throw new HostException($"The width must be from 1 to {WidestShot}.");

        var problems = 0;
        foreach (var page in pages)
        {
            var shoot = new Shoot(page, language, folder, width);
            try
            {
                Gallery.Page(page).Play(shoot);
            }
            catch (RigException error)
            {
                // A page that breaks off counts as one more problem. The shots it took before that
                // are still listed below, and the next page still plays.
                shoot.Problems.Add($"{page}: {error}");
            }
            shoot.Shots.ForEach(shot => Console.WriteLine($"{folder}/{shot}.png"));
            shoot.Problems.ForEach(Console.Error.WriteLine);
            problems += shoot.Problems.Count;
        }
        return problems == 0 ? 0 : 1;
    }
}
