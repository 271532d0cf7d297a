using Zubel.Desktop;

namespace Zubel.Tests;

/// <summary>A refusal in the desktop's box, which on some desktops breaks no line of itself.</summary>
public sealed class GameWindowTests
{
    [Theory]
    // Short enough: as it is.
    [InlineData("The game is already running.", "The game is already running.")]
    // At spaces, and a path that fits on a line of its own is kept whole.
    [InlineData(
        "Bad settings in /home/player/.local/share/ZubelKitchen/settings.json: Time.Timeout must be a whole number from 1 to 60.",
        "Bad settings in\n/home/player/.local/share/ZubelKitchen/settings.json:\nTime.Timeout must be a whole number from 1 to 60.")]
    // A path too long for a line breaks after its separators, of either system.
    [InlineData(
        "The saved game /mnt/a-player-with-a-rather-long-name/Documents/Games/Zubel-Kitchen-saves/second-profile/prefs.db cannot be opened.",
        "The saved game /mnt/a-player-with-a-rather-long-name/Documents/\nGames/Zubel-Kitchen-saves/second-profile/prefs.db cannot be\nopened.")]
    [InlineData(
        @"The data folder C:\Users\a-player-with-a-rather-long-name\AppData\Local\ZubelKitchen\second cannot be written to.",
        "The data folder C:\\Users\\a-player-with-a-rather-long-name\\\nAppData\\Local\\ZubelKitchen\\second cannot be written to.")]
    public void ALineBreaksIntoLinesThatFitInTheBox(string line, string shown)
    {
        Assert.Equal(shown, GameWindow.Wrap(line));
        Assert.All(shown.Split('\n'), each => Assert.InRange(each.Length, 1, 64));
    }
}
