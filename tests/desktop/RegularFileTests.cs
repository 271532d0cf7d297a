using System.IO;
using System.Threading.Tasks;
using Zubel.Desktop;

namespace Zubel.Tests;

/// <summary>
/// What the game reads whole is a regular file, asked of the handle it opened; so whatever is swapped into the place of one
/// after a look at it is refused without waiting: as the cloud copy was, between a look at its size and its opening.
/// </summary>
public sealed class RegularFileTests : IDisposable
{
    private const int Limit = 1 << 10;

    private readonly TemporaryFolder folder = new();

    private string File => folder["file.json"];

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("a pipe that nobody writes to", "a pipe, not a file")]
    [InlineData("a pipe held open", "a pipe, not a file")]
    [InlineData("a link to an endless device", "a device, not a file")]
    [InlineData("a folder", "a folder, not a file")]
    [InlineData("a file over the limit", "over 1 KB, too large to be one")]
    public void WhatIsNoFileOfOursIsRefusedAtOnce(string what, string complaint)
    {
        using var pipe = what.StartsWith("a pipe") ? new Pipe(File) : null;
        using var writer = what == "a pipe held open" ? new FileStream(File, FileMode.Open, FileAccess.ReadWrite) : null;
        writer?.Write(new byte[100]);
        if (what == "a link to an endless device")
            System.IO.File.CreateSymbolicLink(File, "/dev/zero");
        else if (what == "a folder")
            Directory.CreateDirectory(File);
        else if (what == "a file over the limit")
            System.IO.File.WriteAllBytes(File, new byte[Limit + 1]);

        var refused = Assert.Throws<NotAFileException>(() => RegularFile.ReadAll(File, Limit));

        Assert.Equal($"{File} is {complaint}.", refused.Message);
        Assert.False(pipe is { WasWaitedOn: true });
    }

    [Fact]
    public void AFileIsReadWholeUpToTheLimitAndALinkThatLeadsNowhereIsNoFile()
    {
        System.IO.File.WriteAllBytes(File, new byte[Limit]);
        Assert.Equal(Limit, RegularFile.ReadAll(File, Limit).Length);
        System.IO.File.WriteAllBytes(File, []);
        Assert.Empty(RegularFile.ReadAll(File, Limit));

        System.IO.File.Delete(File);
        System.IO.File.CreateSymbolicLink(File, folder["gone"]);
        Assert.Throws<FileNotFoundException>(() => RegularFile.ReadAll(File, Limit));
    }

    // A pipe that nobody reads from cannot even be opened to write without waiting; a device can.
    [Theory]
    [InlineData("pipe")]
    [InlineData("device")]
    [InlineData("folder")]
    [InlineData("nowhere")]
    public async Task WhatStandsInTheWayOfAFileToWriteIsSetAside(string what)
    {
        using var pipe = what == "pipe" ? new Pipe(File) : null;
        if (what == "device")
            System.IO.File.CreateSymbolicLink(File, "/dev/null");
        else if (what == "folder")
            Directory.CreateDirectory(File);
        else if (what == "nowhere")
            System.IO.File.CreateSymbolicLink(File, folder["gone"]);

        await using (var stream = RegularFile.OpenSettingAside(File, FileMode.Append, FileAccess.Write, FileShare.Read))
            stream.Write("kept"u8);

        Assert.Equal("kept", await System.IO.File.ReadAllTextAsync(File));
        Assert.True(Path.Exists(File + ".damaged-1"));
        Assert.False(pipe is { WasWaitedOn: true });
    }
}
