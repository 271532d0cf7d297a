using System.CommandLine;

namespace Zubel.Playtest;

/// <summary>The command line of the <see cref="Walkthrough"/>.</summary>
internal static class WalkthroughCommand
{
    public static Command Create()
    {
        var by = new Argument<string>("INPUT").AcceptOnlyFromAmong("mouse", "keys");
        var command = new Command("walkthrough", "Prints the input that takes a new install through its first stage.") { by };
        command.SetAction(parsed =>
        {
            using var game = Rig.Launch();
            foreach (var line in new Walkthrough(game, byKeys: parsed.GetValue(by) == "keys").Record())
                Console.WriteLine(line);
        });
        return command;
    }
}
