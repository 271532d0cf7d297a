/*
 * Gathers the playtest commands under one root, hands it the arguments and returns the result as
 * the exit code.
 */
using System.CommandLine;
using Zubel.Desktop;
using Zubel.Playtest;

var root = new RootCommand("Plays Zubel Kitchen without a window.")
{
    GalleryCommand.Create(),
    WalkthroughCommand.Create(),
    WalkthroughCommand.CreateRehearsal(),
    AutoplayCommand.Create(),
    BenchCommand.Create(),
    SolverBenchCommand.Create(),
    MonkeyCommand.Create(),
};
return CommandLine.Run(root, args);
