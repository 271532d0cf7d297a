/*
 * Checks that progress saved to a cloud folder can be loaded on another machine, and that bad
 * copies and failures are reported without harming the player's own progress. Rigs that share one
 * temporary folder play the machines. SaveFromAnotherMachine writes a copy and returns the
 * progress it holds, Progress reads the same values from the running game, and AssertOutcome uses
 * the cloud, checks the notice and closes it. A load takes hold when the game is booted again, so
 * tests of a successful load restart before they compare.
 */
using System.Diagnostics;
using System.IO;
using System.Text.Json.Nodes;
using System.Threading;
using System.Threading.Tasks;
using Tavro;
using Tavro.EventBusSystem;
using Zubel.Desktop;
using Zubel.Playtest;
using Task = System.Threading.Tasks.Task;

namespace Zubel.Tests;

public sealed class CloudCopyTests : IDisposable
{
    private const string SaveKey = "CLOUD_SAVE";
    private const string LoadKey = "CLOUD_LOAD";

    private readonly TemporaryFolder cloud = new();

    private string CloudFile => Path.Combine(cloud.FullPath, FileCloudStore.FileName);

    public void Dispose() => cloud.Dispose();

    [Fact]
    public void ProgressMovesToAnotherDataFolderWherePlayGoesOnAfterTheRestart()
    {
        // The music setting belongs to the machine and not to the copy: it is turned off here and
        // must still be off after the load. The laptop is also further on than the copy, so
        // loading has to take it back.
        using var laptop = Start(Save.AtStage(day: 2, stage: 25).With(() => UserStorage.Bgm = false));
        // Taken before the load, to show that the restart neither loses a subscription nor leaves
        // one behind.
        var listeners = Listeners();
        var saved = SaveFromAnotherMachine();

        // The store looks at the folder once a second.
        laptop.Wait(1);
        laptop.UseCloud(LoadKey);
        Assert.True(laptop.Shows("QV_UI_0072"));
        laptop.Wait(10);
        laptop.Tap("UI_OK");
        // Confirming the notice ends the running game, and Boot then starts one from the loaded
        // progress.
        laptop.WaitUntil(() => !GameManager.Exists);
        laptop.Boot();

        Assert.Equal(saved, Progress());
        Assert.False(UserStorage.Bgm);
        Assert.Equal(new DateTime(2030, 3, 13), StoredText.ToDate(UserStorage.AdSkillRegenDate));
        Assert.Equal(listeners, Listeners());
        // The comparison above goes by type and method name, so it can't tell a new component from
        // a destroyed one. This looks at the targets themselves.
        Assert.DoesNotContain(EventBusInternal.instance.Listeners,
            listener => listener.Target is Engine.Component { IsDestroyed: true });

        // Remembers the current stage before playing on, to prove that the loaded progress can be
        // played and moves forward.
        var clearedBefore = UserStorage.CurStageID;
        new Autoplayer(laptop).ClearStages(2);
        Assert.True(TableStage.instance.IsCleared(UserStorage.FactoryDay, clearedBefore));
    }

    [Fact]
    public void ClosingTheWindowInsteadOfTheNoticeKeepsWhatWasLoadedAndNoEarningsOfTheOldKitchen()
    {
        var saved = SaveFromAnotherMachine();
        using var laptop = Start(Save.AtStage(day: 2, stage: 25));
        // Gives the old kitchen every furnishing in the table, so that it has something to earn
        // with while the notice stays open.
        var furnishings = TableFactoryItem.instance.GetItemTypes().SelectMany(TableFactoryItem.instance.GetDatas);
        foreach (var row in furnishings)
            FactoryItemMgr.instance.AddFactoryItem(row.Name);
        laptop.UseCloud(LoadKey);

        // Long enough for the old kitchen to earn its first coins.
        laptop.Wait(240);
        // The notice has not been answered. The loaded progress must already be stored, and the
        // kitchen that ran on must not have written its coins over it.
        laptop.Restart();
        laptop.Boot();

        Assert.Equal(saved, Progress());
    }

    /// <summary>
    /// An empty key replaces the whole file with the given text; otherwise one value of a good copy
    /// is exchanged. The cases cover broken JSON, wrong types, numbers out of range such as
    /// 4294967296, which is 2 to the power of 32, and names or ids that the game must refuse. The
    /// stage data is JSON inside a JSON string, so it can be broken at either level.
    /// </summary>
    [Theory]
    [InlineData("", "{\"qdcoin\":12")]
    [InlineData(Constants.KEY_COIN, "\"lots\"")]
    [InlineData(Constants.KEY_SOLVE, "4294967296")]
    [InlineData(Constants.KEY_COIN, "-5")]
    [InlineData(Constants.KEY_DIA, "-1")]
    [InlineData(Constants.KEY_PUSH_TIMES, "-2147483648")]
    [InlineData(Constants.KEY_PS_MAGNET, "-3")]
    [InlineData(Constants.KEY_PS_SPECIAL_MISSION, "null")]
    [InlineData(Constants.KEY_FACTORY_DAY, "999")]
    [InlineData(Constants.KEY_MY_PLAYERS, "[1,999]")]
    [InlineData(Constants.KEY_CRATES, "[\"tomato\"]")]
    [InlineData(Constants.KEY_CRATES, "[\"999,4\"]")]
    [InlineData(Constants.KEY_EQUIPED_FACTORY_ITEMS, "[\"Moat_001\"]")]
    [InlineData(Constants.KEY_STAGE_DATAS, """ "{\"items\":[{\"key\":\"S1_1\"" """)]
    [InlineData(Constants.KEY_STAGE_DATAS, """ "{\"items\":[{\"key\":\"S1_1\",\"data\":\"1|x\"}]}" """)]
    [InlineData(Constants.KEY_STAGE_DATAS, """ "{\"items\":[{\"key\":\"qdnoads\",\"data\":\"1|0|3|9\"}]}" """)]
    public void ADamagedCopyChangesNothingAndCanBeSavedOver(string key, string json)
    {
        // Starts from a real copy, so that the changed value is the one reason to refuse it.
        SaveFromAnotherMachine();
        if (key != "")
            json = Changed(JsonNode.Parse(File.ReadAllText(CloudFile))!, key, json);
        File.WriteAllText(CloudFile, json);
        using var rig = Start(Save.AtStage(day: 1, stage: 3));
        var before = Progress();

        AssertOutcome(rig, LoadKey, "QV_UI_0079");
        Assert.Equal(before, Progress());
        // Saving over the damaged file must succeed, or the player could not get rid of it.
        AssertOutcome(rig, SaveKey, "QV_UI_0075");

        static string Changed(JsonNode copy, string key, string value)
        {
            // Parses the value as JSON, so "null" becomes a JSON null and not a piece of text.
            copy[key] = JsonNode.Parse(value);
            return copy.ToJsonString();
        }
    }

    // None of them is a copy, and the game's thread must wait on none: a pipe that nobody writes to, a device without end, and a
    // file far larger than any copy, though what it holds would read as one.
    [Theory]
    [InlineData("pipe")]
    [InlineData("endless")]
    [InlineData("oversized")]
    public async Task WhatIsNoCopyIsToldAsADamagedOneAndTheGameGoesOn(string what)
    {
        SaveFromAnotherMachine();
        var copy = File.ReadAllText(CloudFile);
        File.Delete(CloudFile);
        if (what == "pipe")
            Process.Start("mkfifo", CloudFile).WaitForExit();
        else if (what == "endless")
            File.CreateSymbolicLink(CloudFile, "/dev/zero");
        else
            File.WriteAllText(CloudFile, copy + new string(' ', FileCloudStore.MaxBytes));
        using var watchdog = new CancellationTokenSource();
        // Begins before the rig starts, because the game might already wait on the pipe while it
        // boots.
        var unblocked = Unblock(watchdog.Token);
        using var rig = Start(Save.AtStage(day: 1, stage: 3));
        var before = Progress();
        var (frames, tapped) = (0, 0);
        rig.Stepped += () => frames++;

        // Taps the button itself to note the frame of the tap. The frames counted up to the notice
        // then leave out the time spent opening the menu, and may come to half a second at most.
        rig.AskCloud(LoadKey, key =>
        {
            rig.Tap(key);
            tapped = frames;
        });
        rig.WaitFor(PopupType.notice);
        Assert.True(rig.Shows("QV_UI_0079"), rig.Describe());
        Assert.InRange(frames - tapped, 0, Rig.FrameRate / 2);
        Assert.Equal(before, Progress());
        rig.Tap("UI_OK");
        AssertOutcome(rig, SaveKey, "QV_UI_0075");
        // The save must have replaced the link with a file of its own, not written through it to
        // the device.
        Assert.Null(new FileInfo(CloudFile).LinkTarget);
        // Ends the helper's wait. Its result is true if it had to open the pipe, which means that
        // the game was stuck for 20 seconds.
        watchdog.Cancel();
        Assert.False(await unblocked, "The game waited on the pipe until someone wrote to it.");

        // A game that waits on the pipe would wait for ever. A writer's coming and going ends each wait, and the test fails instead.
        Task<bool> Unblock(CancellationToken cancelled) => Task.Run(() =>
        {
            var patience = TimeSpan.FromSeconds(20);
            var written = false;
            // Waits 20 seconds the first time and a tenth of a second after that, so that later
            // waits on the pipe end soon. Cancelling makes WaitOne return true and ends the loop;
            // for the other two cases it does not begin.
            for (; what == "pipe" && !cancelled.WaitHandle.WaitOne(patience); patience = TimeSpan.FromSeconds(0.1))
            {
                // Opened for both reading and writing, a Linux pipe does not block for want of a
                // partner, and closing it gives a waiting reader the end of the file.
                new FileStream(CloudFile, FileMode.Open, FileAccess.ReadWrite).Dispose();
                written = true;
            }
            return written;
        });
    }

    [Fact]
    public void WhateverStandsInTheWayOfACopyIsTold()
    {
        using var rig = Start(Save.AtStage(day: 1, stage: 3));
        // Nothing has been saved yet, so this is the notice for a missing copy and not for a
        // damaged one.
        AssertOutcome(rig, LoadKey, "QV_UI_0078");

        rig.AskCloud(SaveKey);
        rig.Tap("UI_CANCEL");
        rig.Wait(1);
        Assert.False(File.Exists(CloudFile));

        // A folder under the copy's own name makes the write fail.
        Directory.CreateDirectory(CloudFile);
        AssertOutcome(rig, SaveKey, "QV_UI_0080");
        rig.Manager.LogoutSocial(_ => { });
        AssertOutcome(rig, SaveKey, "QV_UI_0086");
        // The player is still logged out here, so this also shows that the missing network is
        // reported first. The obstacles add up, and their order matters.
        rig.Device.IsNetworkReachable = false;
        AssertOutcome(rig, LoadKey, "QV_UI_0087");
    }

    [Fact]
    public void AFolderThatCannotBeMadeFailsBothWays()
    {
        // The setting names a path where a file already stands, so no folder can be made there.
        File.WriteAllText(CloudFile, "");
        using var rig = Rig.Start(Save.AtStage(day: 1, stage: 3), new() { Settings = { ["Cloud:Folder"] = CloudFile } });

        AssertOutcome(rig, SaveKey, "QV_UI_0080");
        AssertOutcome(rig, LoadKey, "QV_UI_0079");
    }

    private static void AssertOutcome(Rig rig, string action, string notice)
    {
        // The notice has to be closed at the end, so that the next use of the cloud starts without
        // it.
        rig.UseCloud(action);
        Assert.True(rig.Shows(notice), rig.Describe());
        rig.Tap("UI_OK");
    }

    /// <summary>
    /// Turns the progress into plain strings, which keep their values after the game they were read
    /// from has ended. The values come from static storage, so call this while the game in question
    /// is the running one.
    /// </summary>
    private static string[] Progress() =>
    [
        $"day {UserStorage.FactoryDay}, stage {UserStorage.CurStageID}",
        $"level {UserStorage.UserLevel}, {UserStorage.TotalStar} stars",
        $"{UserStorage.Coin} coins, {UserStorage.Dia} gems, {UserStorage.Solve} solves",
        $"chef {UserStorage.CurPlayer} of {string.Join(' ', UserStorage.MyPlayers)}",
        .. UserStorage.Crates,
        .. UserStorage.MyFactoryItems,
        .. UserStorage.EquipedFactoryItems,
        .. UserStorage.CustomerDatas,
        .. TableStage.instance.GetUnlockedStageDatas().Select(stage => stage.ToString()),
    ];

    /// <summary>
    /// Sorted, because the order in which listeners subscribe may differ from one boot to the next.
    /// </summary>
    private static string[] Listeners() =>
        [.. EventBusInternal.instance.Listeners.Select(it => $"{it.Target?.GetType().Name} {it.Method}").Order()];

    private string[] SaveFromAnotherMachine()
    {
        // The values set here are unlike those of the loading machine, so a load that did nothing
        // can't pass for a good one. The desktop is gone on return, and the copy in the folder is
        // what remains.
        using var desktop = Start(Save.AtStage(day: 1, stage: 6).With(() =>
        {
            (UserStorage.Coin, UserStorage.Dia, UserStorage.Solve) = (4321, 77, 5);
            (UserStorage.MyPlayers, UserStorage.CurPlayer) = ([1, 2, 5], 5);
        }));
        AssertOutcome(desktop, SaveKey, "QV_UI_0075");
        return Progress();
    }

    private Rig Start(Save save) => Rig.Start(save, new() { Settings = { ["Cloud:Folder"] = cloud.FullPath } });
}
