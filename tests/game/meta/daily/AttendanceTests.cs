using Tavro;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class AttendanceTests
{
    [Fact]
    public void TheGiftMustBeTakenAndTheVideoAddsCoinsOnce()
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 3)
            .With(() => (UserStorage.FirstAttendance, UserStorage.PlayDays) = (true, 2)));
        game.WaitFor(PopupType.attendance);
        game.Press(Key.Escape);
        var (coins, gems) = (UserStorage.Coin, UserStorage.Dia);
        game.CollectAttendance();
        game.Tap("ATTENDANCE_VIDEO");
        game.WatchVideo();
        game.WaitForCustomers();
        Assert.Equal((coins + 200, gems + 5), (UserStorage.Coin, UserStorage.Dia));

        game.Manager.OpenPopup(PopupType.attendance);
        game.Wait(1);
        Assert.True(game.Shows("ATTENDANCE_DONE"));
        Assert.False(game.Shows("ATTENDANCE_VIDEO") || game.Shows("ATTENDANCE_RECEIVE"));
    }

    [Fact]
    public void ACrashAfterTheSeventhGiftKeepsTheBonus()
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 3)
            .With(() => (UserStorage.FirstAttendance, UserStorage.PlayDays) = (true, 6)));
        game.WaitFor(PopupType.attendance);
        var gems = UserStorage.Dia;
        game.Tap("ATTENDANCE_RECEIVE");
        game.Kill();
        game.Restart();
        game.Boot();
        Assert.Equal((7, gems + 30), (UserStorage.PlayDays, UserStorage.Dia));
    }

    [Fact]
    public void WithoutASynchronisedClockNeitherGiftNorDailyPuzzlesAreOffered()
    {
        using var game = Rig.Start(
            Save.AtStage(day: 2, stage: 13).With(() => UserStorage.FirstAttendance = true),
            new() { Settings = { ["Time:DeviceClockFallback"] = "false" } });
        game.WaitForCustomers();
        Assert.False(game.IsOpen(PopupType.attendance));
        Assert.Empty(game.All<DailyPuzzleButton>());
    }
}
