using System.IO;
using System.Text.Json.Nodes;
using Tavro;
using Zubel.Desktop;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class AnalyticsTests
{
    [Theory]
    [InlineData(GameEventType.ClearGame, 9, null, "CLEAR_STAGE day=2 stage=9")]
    [InlineData(GameEventType.ClearPastGame, 20, null, "CLEAR_STAGE10 day=2 stage=20")]
    [InlineData(GameEventType.CreatePuzzle_Normal, 10, null, "PLAY_STAGE10 day=2 stage=10")]
    [InlineData(GameEventType.ClearGameDaily, 10, null, "CLEAR_DAILY day=0 stage=1")]
    [InlineData(GameEventType.OpenPopup, 1, PopupType.shop, "OPEN_PANEL name=shop")]
    [InlineData(GameEventType.OpenPopup, 1, PopupType.inventoryZubel, "OPEN_PANEL name=inventoryZubel|OPEN_INVEN name=zubel")]
    [InlineData(GameEventType.ClickItemSkillBTN, 1, SkillType.Solve, "CLICK_BUTTONS name=skill_hint")]
    public void GameEventsAreReportedOnce(GameEventType type, int stage, object? parameter, string expected)
    {
        using var game = Rig.Empty();
        AnalyticControl.Init(Constants.ANALYTIC_OPTIONS);
        FlurryControl.instance.Init();
        FlurryControl.instance.Init();
        (GlobalData.CurFactoryDay, GlobalData.CurStageID) = (2, stage);
        EventBus.Dispatch(type, parameter);
        Assert.Equal(expected.Split('|'), game.Reported());
    }

    [Fact]
    public void BothBackEndsSendTheSameEventsButTheSecondOnlyOnceItIsReady()
    {
        using var game = Rig.Empty();
        var options = Constants.ANALYTIC_OPTIONS;
        var both = new MultiAnalyticsImpl().AddImpl(new FlurryImpl().Init(options)).AddImpl(new FirebaseImpl().Init(options));
        AnalyticControl.Init(both, options);
        AnalyticControl.TrackCustomEvent("EARLY");
        game.Frames();
        AnalyticControl.TrackPlayingEnd(7, 1.5f, clear: false,
            new Dictionary<string, object?> { ["cid"] = "old", ["n"] = 2, ["none"] = null });
        AnalyticControl.TrackBuy("gem", 3, where: "");
        AnalyticControl.TrackTutorialStart(4);
        AnalyticControl.TrackServerError("503", where: "", desc: null);
        string[] expected =
        [
            "GAME_CLEAR cid=PLAYING_7 n=2 none= success=0 score=1.50",
            "BUY cid=gem amount=3",
            "TUTORIAL_COMPLETE cid=TUTO_SE_4 success=0",
            "ERROR_SEREVR cid=503 where=",
        ];
        Assert.Equal(["EARLY", .. expected], game.Reported());
        Assert.Equal(expected, game.Reported(LocalAppAnalytics.FileName));
    }

    [Fact]
    public void TheLogHookForwardsAStaleTouchOnceWhileItIsAmongTheLastTen()
    {
        using var game = Rig.Empty(new RigOptions { AllowedErrors = [""] });
        G.InitEngineSetting();
        Log.Warning("Stale touch");
        Log.Error("Something else");
        foreach (var finger in (int[])[0, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 0, 10, 0])
            Log.Error($"Stale touch {finger}");
        var expected = Enumerable.Range(0, 11).Append(0)
            .Select(finger => $"ERROR_CLIENT cid=CUSTOM_EXCEPTION where=Error: Stale touch {finger}");
        Assert.Equal(expected, game.Reported());
        game.Quit();
        Assert.Equal(12, File.ReadAllLines(Path.Combine(game.DataDirectory, LocalCrashLog.FileName)).Length);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void TheSocialBridgeListensOnceAgainAfterTheBusIsCleared(bool fails, int reports)
    {
        using var game = Rig.Empty();
        ((LocalSocialEvents)game.World.Host.Service<ISocialEvents>()).FailsToStart = fails;
        GlobalData.CurStageID = 12;
        for (var boot = 0; boot < 2; boot++)
        {
            EventBus.Clear();
            FacebookControl.instance.Init();
            game.Frames();
            EventBus.Dispatch(GameEventType.ClearGame);
            EventBus.Dispatch(GameEventType.ClearGameDaily);
        }
        Assert.Equal(Enumerable.Repeat("fb_mobile_level_achieved level=12", reports), game.Reported(LocalSocialEvents.FileName));
    }

    [Fact]
    public void TheRecordStaysBoundedWholeAndFreeOfTheKey()
    {
        using var game = Rig.Empty();
        AnalyticControl.Init(Constants.ANALYTIC_OPTIONS);
        var key = Constants.ANALYTIC_OPTIONS["API_KEY"];
        game.Restart();
        Assert.DoesNotContain(key, File.ReadAllText(Path.Combine(game.DataDirectory, LocalEventAnalytics.FileName)));

        AnalyticControl.Init(Constants.ANALYTIC_OPTIONS);
        for (var i = 1; i <= 12; i++)
            AnalyticControl.TrackCustomEvent(new string('x', i * JsonLines.Limit / 10));
        game.Quit();
        var files = Directory.GetFiles(game.DataDirectory, "analytics*.jsonl");
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, JsonLines.Limit));
        Assert.All(files.SelectMany(File.ReadLines), line => Assert.NotNull(JsonNode.Parse(line)));
    }

    [Fact]
    public void TheGameBootsAndPlaysOnWhenTheServicesFail()
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 3), new RigOptions
        {
            AllowedErrors = ["Could not resolve"],
            BeforeStart = world =>
            {
                ((LocalAppAnalytics)world.Host.Service<IAppAnalytics>()).Status = 3;
                Directory.CreateDirectory(Path.Combine(world.Host.DataDirectory, LocalEventAnalytics.FileName));
                Directory.CreateDirectory(Path.Combine(world.Host.DataDirectory, LocalNotifications.FileName));
            },
        });
        game.Minimise(TimeSpan.FromDays(2));
        Assert.Contains(game.Logged, line => line.EndsWith("dependencies: 3"));
        Assert.Single(game.Reminders.Delivered);
    }
}
