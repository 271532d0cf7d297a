using System.ComponentModel;
using System.Diagnostics;
using System.IO;
using SkiaSharp;
using Tavro;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class CrossPromotionTests : IDisposable
{
    private const string ListPath = "/common-m12.json";

    private readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void TheListIsFetchedOnceADayAndTheVideoOnceForGood()
    {
        Offer($$"""{"a":"garden","i":"garden id","n":"Garden","c":"{{server.Reply("/garden.mp4", "no video")}}"}""");
        using var rig = Start();
        for (var run = 0; run < 2; run++)
        {
            Watch(rig);
            rig.Restart();
            rig.Boot();
        }
        Assert.Equal(2, server.Requests.Count);
        var yesterdays = EncryptedPrefs.GetString(PromotionControl.PROMOTION_CACHE);

        rig.Clock.Advance(TimeSpan.FromDays(1));
        Watch(rig);
        rig.Tap("Garden");

        Assert.Equal(3, server.Requests.Count);
        Assert.False(File.Exists(yesterdays));
        Assert.Equal("https://store.example/garden%20id", rig.OpenedUrls[^1]);
    }

    [Theory]
    [InlineData("<html>Sign in to this network</html>", false)]
    [InlineData("""{"p":[{"w":"heavy"}]}""", false)]
    [InlineData("""{"p":[7]}""", false)]
    [InlineData("""{"p":[{"a":"com.tavro.zubelkitchen"}]}""", true)]
    public void AListWithNothingToShowIsKeptOnlyIfItParses(string list, bool kept)
    {
        var url = server.Reply(ListPath, list);
        using var rig = Rig.Empty();
        bool? hasData = null;

        PromotionControl.CheckData(url, result => hasData = result);
        LoopbackServer.Await(rig, () => hasData is not null);

        Assert.Equal((false, kept), (hasData, RequestUtil.IsCached(url)));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("javascript:alert(1)")]
    public void OnlyWebAddressesAreTakenFromTheList(string address)
    {
        var info = new PromotionInfo(new() { ["l"] = address, ["c"] = address });

        Assert.Equal(("", ""), (info.appLink, info.vidClip));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void WithoutAHostOrWithNoAdsNothingIsFetched(bool hasHost, bool noAds)
    {
        using var rig = hasHost ? Start() : Rig.Start(Save.AtStage(1, 2));
        UserStorage.NoAds = noAds;

        rig.Manager.OpenPopup(PopupType.exitGame);

        Assert.Empty(rig.All<Request>());
        Assert.Empty(rig.All<WidgetCrossPromotion>());
    }

    [Fact]
    public void TheVideoIsDrawnWhereFfmpegIsInstalledAndElseItsTitleCard()
    {
        using var folder = new TemporaryFolder();
        var clip = Path.Combine(folder.FullPath, "red.mp4");
        var hasFfmpeg = TryMakeRedClip(clip);
        Offer($$"""{"n":"Garden","c":"{{server.Reply("/red.mp4", hasFfmpeg ? File.ReadAllBytes(clip) : [0])}}"}""");
        using var rig = Start();
        Watch(rig);
        var view = rig.Find<TextureView>();

        LoopbackServer.Await(rig, () => !hasFfmpeg || view.Texture?.Version > 30);
        rig.Wait(0.5f);
        rig.Screenshot(Path.Combine(folder.FullPath, "shot.png"), (int)Screen.Width);

        using var shot = SKBitmap.Decode(Path.Combine(folder.FullPath, "shot.png"));
        var pixel = shot.GetPixel((int)(Screen.Width / 2 + view.WorldPosition.X), (int)(Screen.Top - view.WorldPosition.Y));
        Assert.Equal(hasFfmpeg, pixel is { Red: > 240, Green: < 16, Blue: < 16 });
    }

    private static bool TryMakeRedClip(string file)
    {
        try
        {
            using var ffmpeg =
                Process.Start("ffmpeg", ["-nostdin", "-v", "error", "-f", "lavfi", "-i", "color=red:s=64x36:d=0.5", file]);
            ffmpeg.WaitForExit();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    private static void Watch(Rig rig)
    {
        rig.Manager.OpenPopup(PopupType.exitGame);
        LoopbackServer.Await(rig, () => rig.Shows("Garden"));
    }

    private void Offer(string entry) => server.Reply(ListPath, $$"""{"p":[{{entry}}]}""");

    private Rig Start() => Rig.Start(Save.AtStage(1, 2), new()
    {
        Settings = { ["TvGame:crossPromotionDataUri"] = server.Url("/common-m{0}.json"),
            ["Store:Address"] = "https://store.example/{0}" },
    });
}
