/*
 * Writes a player's own settings file into the data folder while the game is launched, then checks
 * what the launch makes of it. A value out of range has to end it with a HostException that names
 * the file and the setting, while values at the ends of a range are read back from the running
 * world. The last test launches nothing and holds the shipped settings against the table of
 * ranges.
 */
using System.IO;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zubel.Desktop;
using Zubel.Playtest;

namespace Zubel.Tests;

/// <summary>A setting of one's own that the game cannot use ends the start with one line that names it.</summary>
public sealed class SettingsTests
{
    /// <summary>
    /// The complaint spells the setting as the player did: time.timeout gets the range of
    /// Time.Timeout but keeps its small letters. 1e400 is beyond a double, and is refused as no
    /// whole number before any range is named.
    /// </summary>
    [Theory]
    [InlineData("""{ "Time": { "Timeout": -5 } }""", "Time.Timeout must be a whole number from 1 to 60.")]
    [InlineData("""{ "Time": { "Timeout": 5000000 } }""", "Time.Timeout must be a whole number from 1 to 60.")]
    [InlineData("""{ "time": { "timeout": 0 } }""", "time.timeout must be a whole number from 1 to 60.")]
    [InlineData("""{ "Time": { "Port": 0 } }""", "Time.Port must be a whole number from 1 to 65535.")]
    [InlineData("""{ "Time": { "Port": 65536 } }""", "Time.Port must be a whole number from 1 to 65535.")]
    [InlineData("""{ "Time": { "RetryPause": -60 } }""", "Time.RetryPause must be a whole number from 1 to 86400.")]
    [InlineData("""{ "Log": { "SlowFrame": -1 } }""", "Log.SlowFrame must be a whole number from 0 to 10000.")]
    [InlineData("""{ "Log": { "SlowFrame": 1e400 } }""", "Log.SlowFrame must be a whole number.")]
    [InlineData("""{ "Cloud": { "Folder": "sync\u0000" } }""", "Cloud.Folder must be the path of a folder.")]
    public void AValueThatTheGameCannotUseIsRefusedAtTheStart(string own, string complaint)
    {
        // The data folder is known only once the launch calls Save, so the path is caught there
        // for the message below.
        string? file = null;
        var refused = Assert.Throws<HostException>(() => Rig.Launch(new()
        {
            Save = world => File.WriteAllText(file = Path.Combine(world.Host.DataDirectory, SettingsFile.Name), own),
        }));
        Assert.Equal($"Bad settings in {file}: {complaint}", refused.Message);
    }

    [Fact]
    public void TheEndsOfARangeAreAllowed()
    {
        // Timeout and RetryPause stand at their upper ends, Port and SlowFrame at their lower
        // ones; a refusal of any would throw here.
        using var rig = Rig.Launch(new()
        {
            Save = world => File.WriteAllText(Path.Combine(world.Host.DataDirectory, SettingsFile.Name),
                """{ "Time": { "Timeout": 60, "Port": 1, "RetryPause": 86400 }, "Log": { "SlowFrame": 0 } }"""),
        });
        var time = rig.World.Settings<TimeSettings>();
        Assert.Equal((60f, 1, 86400f), (time.Timeout, time.Port, time.RetryPause));
    }

    [Fact]
    public void EveryShippedNumberHasARangeThatHoldsIt()
    {
        var shipped = JsonNode.Parse(File.ReadAllText(Path.Combine(GameRun.ContentDirectory, SettingsFile.Name)))!;
        var numbers = new List<(string Path, double Value)>();
        Collect(shipped, "");
        // Sorted and compared as whole lists, so a shipped number without a range fails, and so
        // does a range without a number.
        Assert.Equal(SettingLimits.Ranges.Keys.Order(), numbers.Select(it => it.Path).Order());
        foreach (var (path, value) in numbers)
            Assert.InRange(value, SettingLimits.Ranges[path].Least, SettingLimits.Ranges[path].Most);

        // Builds paths in the form of the table's keys, such as Time.Port for a property in a
        // section, with [0] added for the first item of a list. Text, booleans and nulls are
        // passed over.
        void Collect(JsonNode? node, string path)
        {
            if (node is JsonObject section)
            {
                foreach (var (key, value) in section)
                    Collect(value, path.Length == 0 ? key : $"{path}.{key}");
            }
            else if (node is JsonArray list)
            {
                for (var index = 0; index < list.Count; index++)
                    Collect(list[index], $"{path}[{index}]");
            }
            else if (node?.GetValueKind() == JsonValueKind.Number)
            {
                numbers.Add((path, node.GetValue<double>()));
            }
        }
    }
}
