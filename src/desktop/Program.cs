using System.CommandLine;
using System.Globalization;
using Zubel.Desktop;

// The game formats its numbers the same way everywhere; the player's language comes from the device.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var dataDirectory = new Option<string>("--data-dir")
{
    Description = "The folder for the saved game, the log and your own settings.json",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
};
var seed = new Option<int?>("--seed") { Description = "Makes the game's random draws repeatable", HelpName = "N" };
var command = new RootCommand("Zubel Kitchen: a crate-pushing puzzle with a little restaurant around it.")
{
    dataDirectory, seed,
};
command.SetAction(parsed =>
    WindowHost.Play(parsed.GetRequiredValue(dataDirectory), parsed.GetValue(seed) ?? Random.Shared.Next()));
// Started from a launcher, a line on the console would go unseen; the game's window is closed by the time it is told.
return CommandLine.Run(command, args, static refusal => GameWindow.Tell(refusal, isError: true));
