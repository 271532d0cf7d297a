/*
 * Supplies the monkey's outside troubles: absences, kills, restarts, failing services and a
 * damaged cloud folder. Kill and Restart both end in a new launch with freshly drawn device
 * settings, after which the services may be upset too. All choices come from the shared random
 * source, and those passed through Note are added to LastAction, so a failure can be told from its
 * log. The cloud damage works on real files in the game's data directory.
 */
using System.IO;
using Zubel.Desktop;

namespace Zubel.Playtest;

// What befalls the game from outside.
public sealed partial class Monkey
{
    private static readonly TimeSpan[] Absences =
    [
        TimeSpan.FromSeconds(2), TimeSpan.FromMinutes(2), TimeSpan.FromMinutes(40), TimeSpan.FromHours(12),
        TimeSpan.FromDays(2), TimeSpan.FromDays(20), TimeSpan.FromDays(800),
    ];

    /// <summary>
    /// A picked span is scaled by a factor from 0 up to but not including 1. Two days times 0.25
    /// gives 12 hours, so short absences can come from any entry.
    /// </summary>
    private TimeSpan Absence() => Note(Pick(Absences) * random.NextDouble());

    private void Kill()
    {
        game.Kill();
        Restart();
    }

    private void Restart()
    {
        var settings = new Dictionary<string, string>
        {
            ["Device:NetworkReachable"] = Note(!OneIn(5)).ToString(),
            ["Time:DeviceClockFallback"] = Note(!OneIn(8)).ToString(),
        };
        // The whole settings dictionary is replaced, so nothing from an earlier launch stays. It
        // is set before the restart, so that the new launch can read it.
        game.Options = game.Options with { Settings = settings };
        game.Restart(Absence());
        if (OneIn(3))
            UpsetServices();

        // Mostly the boot is waited out, or it would take most of the actions.
        if (!OneIn(4))
            game.Boot();
    }

    /// <summary>Each service fails or recovers, by a throw of its own.</summary>
    private void UpsetServices()
    {
        game.Device.IsNetworkReachable = Note(!OneIn(4));
        // None is listed twice, so half of the throws leave the ads working and a quarter go to
        // each fault.
        game.Ads.Faults = Note(Pick([AdFaults.None, AdFaults.None, AdFaults.Load, AdFaults.Show]));
        game.Reminders.IsDenied = OneIn(4);
        game.GameServices.Fails = Note(OneIn(5));
        UpsetCloud();
    }

    private void UpsetCloud()
    {
        var folder = Path.Combine(game.DataDirectory, game.World.Settings<CloudSettings>().Folder);
        var copy = Path.Combine(folder, FileCloudStore.FileName);
        // A file here is what the last branch left in place of the folder. It is removed on the
        // next call, so that the folder can be made again.
        if (File.Exists(folder))
        {
            File.Delete(folder);
        }
        else if (File.Exists(copy) && OneIn(8))
        {
            var whole = File.ReadAllBytes(copy);
            // The kept part is rounded down: 1000 bytes and a throw of 0.4 leave 400. The factor
            // stays below 1, so a copy with any content always gets shorter, possibly down to
            // nothing.
            File.WriteAllBytes(copy, whole[..(int)(whole.Length * random.NextDouble())]);
            Note("cloud copy cut short");
        }
        else if (Directory.Exists(folder) && OneIn(12))
        {
            Directory.Delete(folder, recursive: true);
            File.WriteAllText(folder, "");
            Note("a file in the cloud folder's place");
        }
    }
}
