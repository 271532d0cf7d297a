/*
 * Turns command-line arguments into a run of the walkthrough or the rehearsal and prints the
 * resulting script, one action or pause to a line.
 */
using System.CommandLine;

namespace Zubel.Playtest;

/// <summary>The command lines of the <see cref="Walkthrough"/> and the <see cref="Rehearsal"/>.</summary>
internal static class WalkthroughCommand
{
    public static Command Create()
    {
        var by = new Argument<string>("INPUT").AcceptOnlyFromAmong("mouse", "keys");
        var command = new Command("walkthrough", "Prints the input that takes a new install through its first stage.") { by };
        command.SetAction(parsed =>
        {
            using var game = Rig.Launch();
            // Record plays to the end before the first line is printed, so a run that throws
            // leaves no half script on the output. The argument accepts two words only, so
            // whatever is not "keys" is "mouse".
            foreach (var line in new Walkthrough(game, byKeys: parsed.GetValue(by) == "keys").Record())
                Console.WriteLine(line);
        });
        return command;
    }

    public static Command CreateRehearsal()
    {
        var scene = new Argument<string>("SCENE").AcceptOnlyFromAmong("play", "shop");
        var folder = new Argument<string>("DIR");
        var command = new Command("rehearse", "Saves a game in DIR, and prints the input that clears a stage or buys from there.")
        {
            scene, folder,
        };
        // The rehearsal makes and disposes its own rig inside Record; only the finished list gets
        // here.
        command.SetAction(parsed =>
            Rehearsal.Record(parsed.GetRequiredValue(folder), shopping: parsed.GetValue(scene) == "shop")
                .ForEach(Console.WriteLine));
        return command;
    }
}
