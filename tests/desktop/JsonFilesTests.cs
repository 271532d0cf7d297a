using System.IO;
using Zubel.Desktop;
using Zubel.Playtest;

namespace Zubel.Tests;

/// <summary>
/// The reminders and the profile, read whole from the data folder, are read without waiting: a pipe in their place is passed
/// over at the start and replaced by a file at the next save.
/// </summary>
public sealed class JsonFilesTests
{
    [Fact]
    public void TheRemindersGoOnPastAPipeInTheirPlace()
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 3));
        game.Quit();
        var path = Path.Combine(game.DataDirectory, LocalNotifications.FileName);
        using var pipe = new Pipe(path);

        game.Restart();
        game.Boot();
        game.Reminders.Schedule(new("Back soon", new DateTime(2100, 1, 1)));
        game.Restart();

        Assert.False(pipe.WasWaitedOn);
        Assert.Contains(game.Reminders.Scheduled, reminder => reminder.Body == "Back soon");
    }

    [Fact]
    public void TheProfileStartsAfreshPastAPipeInItsPlace()
    {
        using var folder = new TemporaryFolder();
        var path = folder[LocalProfile.FileName];
        using var pipe = new Pipe(path);

        var profile = LocalProfile.Load(path);
        Assert.Empty(profile.Scores);
        profile.Post("stars", new DateOnly(2027, 1, 5), 40);

        Assert.True(profile.TrySave(path));
        Assert.False(pipe.WasWaitedOn);
        Assert.Equal(40, LocalProfile.Load(path).Ranking("stars").Single().Value);
    }
}
