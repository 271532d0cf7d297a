using System.Diagnostics;
using System.IO;
using System.Threading;
using Microsoft.Data.Sqlite;
using Zubel.Desktop;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class SaveGateTests
{
    [Fact]
    public void AStalledDiskHoldsTheFramesOnlyBrieflyShowsTheNoticeAndKeepsTheInputUntilItIsWritten()
    {
        using var rig = Rig.Empty();
        var gate = new SaveGate(rig.Preferences, rig.World.Scenes.Persistent.FindAll<SaveNotice>(true).Single());
        var clicks = 0;
        rig.Add(new Widget { Touchable = true, Clicked = () => clicks++ }.Sized(400, 400).At(0, -600));
        rig.Preferences.SetInt("coins", 1);
        rig.Frames();
        // A loaded machine may take longer than the patience over a free write; what counts is that the gate opens on it.
        Assert.True(rig.Preferences.Settle(TimeSpan.FromSeconds(10)));
        Assert.True(gate.Opens());

        // Another writer's lock makes the game's write wait on the disk, as a stalled one would.
        using var other = new SqliteConnection($"Data Source={Path.Combine(rig.DataDirectory, PreferenceStore.FileName)}");
        other.Open();
        using (var begin = new SqliteCommand("BEGIN IMMEDIATE", other))
            begin.ExecuteNonQuery();
        rig.Preferences.SetInt("coins", 2);
        rig.World.EndFrame();
        var waited = Stopwatch.StartNew();
        Assert.False(gate.Opens());
        Assert.InRange(waited.Elapsed, SaveGate.Patience * 0.9, TimeSpan.FromSeconds(10));
        Assert.True(rig.Shows(SaveNotice.WaitingKey));

        // The window goes on asking, and lets the world play nothing meanwhile; a tap waits in its queue.
        rig.World.Input.Post(new HostEvent(HostEventKind.PointerDown, new Vector2(0, -600)));
        rig.World.Input.Post(new HostEvent(HostEventKind.PointerUp, new Vector2(0, -600)));
        Assert.False(gate.Opens());
        Assert.True(rig.World.Input.IsBusy);

        using (var commit = new SqliteCommand("COMMIT", other))
            commit.ExecuteNonQuery();
        var released = Stopwatch.StartNew();
        while (!gate.Opens())
        {
            Assert.True(released.Elapsed < TimeSpan.FromSeconds(10), "The gate stayed shut 10 s after the disk was freed.");
            Thread.Sleep(10);
        }
        rig.Frames();
        Assert.Equal(1, clicks);
        Assert.False(rig.Shows(SaveNotice.WaitingKey));
        rig.Kill();
        rig.Restart();
        Assert.Equal(2, rig.Preferences.GetInt("coins"));
    }
}
