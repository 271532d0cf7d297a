/*
 * Copies the shipped content to a temporary folder, damages one file there and starts the game on
 * the copy. The start has to end in an exception whose message names the damaged file by its full
 * path, whether that file is text, fonts or a table.
 */
using System.IO;
using Zubel.Desktop;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class DamagedContentTests : IDisposable
{
    private readonly TemporaryFolder content = new();

    public enum Damage
    {
        CutShort,
        Garbled,
        Emptied,
    }

    public void Dispose() => content.Dispose();

    [Theory]
    [InlineData("Text/en.json", Damage.CutShort)]
    [InlineData("Text/en.json", Damage.Garbled)]
    [InlineData("Fonts.json", Damage.Garbled)]
    [InlineData("Table/Crate.csv", Damage.Garbled)]
    [InlineData("Table/Player.csv", Damage.CutShort)]
    [InlineData("Table/UserLevel.csv", Damage.Emptied)]
    [InlineData("Table/OfflineEarning.csv", Damage.Garbled)]
    public void ADamagedShippedFileEndsTheStartInOneLineThatNamesIt(string file, Damage damage)
    {
        CopyContent(GameRun.ContentDirectory, content.FullPath);
        var path = content[file];
        var whole = File.ReadAllBytes(path);
        // Cutting short keeps two thirds, rounded down: 100 bytes become 66. Garbling keeps the
        // first 20 bytes, so the file still begins as it should, and goes on with a fixed pattern
        // that is the same in each run.
        File.WriteAllBytes(path, damage switch
        {
            Damage.CutShort => whole[..(whole.Length * 2 / 3)],
            Damage.Garbled => [.. whole[..20], .. Enumerable.Range(0, 600).Select(i => (byte)(i * 37 % 256))],
            _ => [],
        });

        // If the game starts in spite of the damage, it is disposed of and refusal stays null,
        // which fails the comparison below.
        var refusal = Record.Exception(() =>
            Rig.Start(Save.AtStage(day: 1, stage: 3), new() { ContentDirectory = content.FullPath }).Dispose());

        Assert.Equal($"The game's file {path} is damaged. Please install the game again.", refusal?.Message);
    }

    private static void CopyContent(string from, string to)
    {
        // The folders come first, because File.Copy does not create a missing one.
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}
