/*
 * Checks how the data folder is held and what is kept in it: the lock, the bounded log and the
 * player's own settings. Each test works in a temporary folder that is disposed of afterwards, so
 * the tests share no files. The settings tests go through one helper, which writes a small shipped
 * file into a content folder, puts the player's own text beside it if there is any, and loads the
 * two together. Refusals are checked by the message of the HostException, since that is what names
 * the file or the setting at fault.
 */
using System.IO;
using System.Runtime.Versioning;
using Microsoft.Extensions.Configuration;
using Zubel.Desktop;
using Zubel.Engine;

namespace Zubel.Tests;

public sealed class DataFolderTests : IDisposable
{
    private const string Shipped = """{ "Ads": { "On": true, "Count": 3, "Delay": 1.5, "Hosts": ["a", "b"] } }""";

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void OneCopyOfTheGameHoldsAFolderAtATime()
    {
        using (new DataFolder(folder.FullPath))
            Assert.Contains("already running", Assert.Throws<HostException>(() => new DataFolder(folder.FullPath)).Message);
        // The first holder has let go, so the folder can be taken again, and a second Dispose must
        // do no harm.
        var again = new DataFolder(folder.FullPath);
        again.Dispose();
        again.Dispose();
        // The lock file outlasts its holders, so this path names a file where a folder is needed.
        Assert.Contains("cannot be written", Assert.Throws<HostException>(() => new DataFolder(folder["lock"])).Message);
    }

    // A start with sudo leaves the lock another account's too, and the start stopped at it blamed the folder.
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void ALockThatIsAnotherAccountsIsRefusedByName()
    {
        // Taking the folder once and letting it go leaves a lock file for NotYours to work on.
        new DataFolder(folder.FullPath).Dispose();
        // The folder stays the player's, as it is after such a start.
        File.SetUnixFileMode(folder.FullPath, (UnixFileMode)0b111_111_111);
        HostException refused;
        using (new NotYours(folder["lock"]))
            refused = Assert.Throws<HostException>(() => new DataFolder(folder.FullPath));
        Assert.StartsWith($"The data folder's lock {folder["lock"]} is not yours to write:", refused.Message);
    }

    [Fact]
    public void TheLogStaysWithinItsBoundAndKeepsTheNewestLines()
    {
        using (var log = new LogFile(folder.FullPath, TimeProvider.System, limit: 500))
        {
            // At four times the limit, this one entry would break the upper bound below if it were
            // kept whole.
            log.Write(new string('x', 2000), "", LogType.Error);
            for (var line = 1; line <= 100; line++)
                log.Write($"line {line}", "", LogType.Log);
        }
        Assert.EndsWith("line 100\n", File.ReadAllText(folder[LogFile.Name]));
        // The sum takes in every file in the folder, so text moved out of the current log still
        // counts; in all it may reach twice the limit.
        Assert.InRange(new DirectoryInfo(folder.FullPath).GetFiles().Sum(file => file.Length), 500, 1000);
    }

    [Fact]
    public void OwnSettingsReplaceSingleValuesAndWholeLists()
    {
        var settings = LoadSettings("""{ "ads": { "delay": 2, "Hosts": ["c"] } }""");
        Assert.Equal(("3", "2"), (settings["Ads:Count"], settings["Ads:Delay"]));
        // Configuration layers merge lists by index, which would give c, b here; the player's list
        // must replace the shipped one whole.
        Assert.Equal(["c"], settings.GetSection("Ads:Hosts").Get<List<string>>());
    }

    [Theory]
    [InlineData("")]
    [InlineData(" \r\n")]
    public void AnEmptyFileOfOnesOwnHoldsNoSettings(string own)
    {
        var settings = LoadSettings(own);
        Assert.Equal(("3", "1.5"), (settings["Ads:Count"], settings["Ads:Delay"]));
    }

    /// <summary>
    /// The shipped values set the kind expected: Count ships as 3, so 1.5 is refused. List
    /// positions in a complaint count from zero, so the 1 after "a" is Hosts[1].
    /// </summary>
    [Theory]
    [InlineData("""{ "Ads": { "Cuont": 1 } }""", "no setting Ads.Cuont")]
    [InlineData("""{ "Ads": { "Count": 1.5 } }""", "Ads.Count must be a whole number")]
    [InlineData("""{ "Ads": { "On": "yes" } }""", "Ads.On must be true or false")]
    [InlineData("""{ "Ads": { "Hosts": ["a", 1] } }""", "Ads.Hosts[1] must be a text")]
    [InlineData("""{ "Ads": null }""", "Ads must be a group")]
    [InlineData("""{ "Ads": {}, "ads": {} }""", "Bad settings")]
    [InlineData("""{ "Ads": """, "Bad settings")]
    public void BadSettingsAreRefusedByName(string own, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<HostException>(() => LoadSettings(own)).Message);

    // Each held the start for good, or ran it out of memory with no word of the file.
    [Theory]
    [InlineData("pipe", "a pipe, not a file")]
    [InlineData("/dev/zero", "a device, not a file")]
    [InlineData("/dev/urandom", "a device, not a file")]
    [InlineData("sparse", "over 64 KB, too large to be one")]
    [InlineData("folder", "a folder, not a file")]
    public void SettingsThatAreNoFileAreRefusedInOneLineThatNamesThem(string what, string complaint)
    {
        var file = folder[SettingsFile.Name];
        using var pipe = what == "pipe" ? new Pipe(file) : null;
        if (what.StartsWith('/'))
            File.CreateSymbolicLink(file, what);
        // Setting the length gives a file of 1200 MB without writing its content, and it is closed
        // before the load.
        using (var sparse = what == "sparse" ? File.Create(file) : null)
            sparse?.SetLength(1200L << 20);
        if (what == "folder")
            Directory.CreateDirectory(file);

        var refused = Assert.Throws<HostException>(() => LoadSettings(own: null));

        Assert.Equal($"Bad settings: {file} is {complaint}.", refused.Message);
        // Only the pipe case can fail here; in the others pipe is null and the pattern is false.
        Assert.False(pipe is { WasWaitedOn: true });
    }

    /// <summary>
    /// With null nothing is written, so whatever the test has put at the settings path stays there;
    /// an empty string does write an empty file.
    /// </summary>
    private IConfiguration LoadSettings(string? own)
    {
        var content = Directory.CreateDirectory(folder["content"]).FullName;
        File.WriteAllText(Path.Combine(content, SettingsFile.Name), Shipped);
        if (own is not null)
            File.WriteAllText(folder[SettingsFile.Name], own);
        return SettingsFile.Load(content, folder.FullPath);
    }
}
