/*
 * Checks that the daily attendance gift and its video are paid exactly once, even when another
 * gift covers the popup or the game is killed. PlayDays in the save picks the gift, as it counts
 * those already taken: 2 brings the third, of 5 gems, and 6 the seventh, with 30. The tests note
 * the balance once the popup is open and compare it after the gift.
 */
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
        // Escape must not dismiss the gift, or collecting it below would fail.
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
    public void TheGiftAndItsVideoArePaidWhileAnotherGiftIsOnShow()
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 3)
            .With(() => (UserStorage.FirstAttendance, UserStorage.PlayDays) = (true, 2)));
        game.WaitFor(PopupType.attendance);
        var (coins, gems) = (UserStorage.Coin, UserStorage.Dia);

        PressUnderAGift(game, "ATTENDANCE_RECEIVE");
        game.WaitUntil(() => game.Shows("ATTENDANCE_VIDEO") && !game.IsOpen(PopupType.hintStageReward), timeout: 10);
        game.Tap("ATTENDANCE_VIDEO");
        game.Manager.GiveReward(PuzzleRewardType.Dia, 1);
        game.WatchVideo();

        // The 5 gems are the attendance gift and the 2 are the single gems given on top of it;
        // PlayDays has risen by one only.
        Assert.Equal((coins + 200, gems + 5 + 2, 3), (UserStorage.Coin, UserStorage.Dia, UserStorage.PlayDays));
    }

    [Fact]
    public void ACrashAfterTheSeventhGiftKeepsTheBonus()
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 3)
            .With(() => (UserStorage.FirstAttendance, UserStorage.PlayDays) = (true, 6)));
        game.WaitFor(PopupType.attendance);
        var gems = UserStorage.Dia;
        game.Tap("ATTENDANCE_RECEIVE");
        // Nothing is waited for after the tap, so the gift must already be stored when the game
        // dies.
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
        // Absence proves something only once the lobby is up, so the test waits for it first.
        game.WaitForCustomers();
        Assert.False(game.IsOpen(PopupType.attendance));
        Assert.Empty(game.All<DailyPuzzleButton>());
    }

    /// <summary>Presses a button just as a gift of something else opens over it.</summary>
    private static void PressUnderAGift(Rig game, string key)
    {
        // The button is looked up before the gift covers it, and its handler is then called
        // directly, because a tap would have to get past the popup.
        var button = game.Find<Label>(label => label.Key == key).FindAbove<PushButton>()!;
        game.Manager.GiveReward(PuzzleRewardType.Dia, 1);
        button.Clicked!();
    }
}
