using System.IO;
using Tavro;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class AssetProviderTests
{
    private const string Packaged = "Sounds/music.json";

    [Fact]
    public void APathThatLeadsOutOfTheDataFolderIsRefused()
    {
        using var rig = Rig.Empty();
        var neighbour = Directory.CreateDirectory(rig.DataDirectory + "-neighbour");
        var outside = Path.Combine(neighbour.FullName, "file");
        File.WriteAllText(outside, "theirs");

        foreach (var path in new[] { outside, $"../{neighbour.Name}/file", $"{rig.DataDirectory}/../{neighbour.Name}/file" })
        {
            Assert.Null(PersistentAssetProvider.ReadText(path));
            Assert.Null(ReadOnlyAssetUtil.ReadText(path, clean: true));
            Assert.Null(PersistentAssetProvider.WriteText(path, "ours"));
            ReadOnlyAssetUtil.RemoveFile(path);
            ReadOnlyAssetProvider.RemoveFiles(Path.GetDirectoryName(path)!);
        }

        Assert.Equal("theirs", File.ReadAllText(outside));
        neighbour.Delete(recursive: true);
    }

    [Fact]
    public void TheCopyStandsInForAPackagedFileUntilItIsCleaned()
    {
        using var rig = Rig.Empty();
        Assert.Equal(Resources.ReadText(Packaged), ReadOnlyAssetUtil.ReadText(Packaged));
        Assert.True(PersistentAssetProvider.IsExists(Path.Combine(rig.DataDirectory, Packaged)));

        ReadOnlyAssetUtil.WriteText(Packaged, "changed");

        Assert.Equal("changed", ReadOnlyAssetUtil.ReadText(Packaged));
        Assert.Equal(Resources.ReadText(Packaged), ReadOnlyAssetUtil.ReadText(Packaged, clean: true));
    }

    [Fact]
    public void ACopyThatCannotBeMadeIsNeitherLeftEmptyNorCalledASuccess()
    {
        using var rig = Rig.Empty();
        Assert.Null(ReadOnlyAssetUtil.ReadText("missing.txt"));
        Assert.False(ReadOnlyAssetUtil.IsExists("missing.txt"));

        var inTheWay = Directory.CreateDirectory(Path.Combine(rig.DataDirectory, Packaged));
        Assert.False(ReadOnlyAssetProvider.Touch(Packaged));
        inTheWay.Delete();
        Assert.True(ReadOnlyAssetProvider.Touch(Packaged));
    }

    [Fact]
    public void ACreatedAudioSourceWaitsToBePlayed()
    {
        using var rig = Rig.Empty();
        Resources.Register("Sounds/Ding", (Template)(() => new Node("Ding").With(new AudioSource("UI_Pop"))));

        var source = ResourceAssetProvider.CreateAudioSource(null, "Ding", "Sounds");
        rig.Frames(2);
        Assert.Empty(rig.Sounds);
        source!.Play();

        Assert.Single(rig.Sounds);
        rig.ExpectError("name=Dong", () => Assert.Null(ResourceAssetProvider.CreateSceneObject("Dong")));
    }
}
