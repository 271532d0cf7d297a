/*
 * Sends the game to the background on the rig and checks which reminders are then scheduled or
 * delivered, and that haptics obey their setting.
 */
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class ReminderTests
{
    [Theory]
    [InlineData(7, "13/08 13/12 13/15 13/21 15/12 22/12 29/12")]
    [InlineData(13, "13/15 13/21")]
    public void GoingToTheBackgroundReplacesTheStoredSchedule(int hour, string daysAndHours)
    {
        using var game = Rig.Empty(new RigOptions { Now = new(2030, 3, 12, hour, 30, 0, TimeSpan.Zero) });
        NotificationControl.instance.Init();
        game.Minimise(TimeSpan.FromMinutes(1));
        // The second trip would list each time twice if it added to the schedule; the restart
        // after it shows that the schedule was stored.
        game.Minimise(TimeSpan.FromMinutes(1));
        game.Restart();
        Assert.Equal(daysAndHours, string.Join(' ', game.Reminders.Scheduled.Select(reminder => $"{reminder.FireDate:dd/HH}")));
    }

    [Theory]
    [InlineData(25, false, null)]
    [InlineData(27, false, "QD_0060")]
    [InlineData(27, true, null)]
    [InlineData(80, false, "QD_0063")]
    public void TheNewestDueReminderShowsInTheBackground(int hoursAway, bool denied, string? key)
    {
        using var game = Rig.Empty();
        NotificationControl.instance.Init();
        game.Reminders.IsDenied = denied;
        game.Minimise(TimeSpan.FromHours(hoursAway));
        // At most one reminder is expected however long the absence: 80 hours give only QD_0063,
        // without the QD_0060 that 27 hours give.
        Assert.Equal(key is null ? [] : [Localization.Get(key)], game.Reminders.Delivered.Select(reminder => reminder.Body));
    }

    [Fact]
    public void HapticsFollowTheSetting()
    {
        using var game = Rig.Empty();
        foreach (var on in new[] { true, false })
        {
            UserStorage.TapTic = on;
            TapticManager.Selection();
            TapticManager.Success();
            // The counts stay at one after the second pass, where the setting is off, so the pass
            // with it on has to come first.
            Assert.Equal((1, 1), (game.Haptics.Selections, game.Haptics.Successes));
        }
    }
}
