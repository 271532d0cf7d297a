/*
 * Builds the command line for making, checking and printing puzzles, and returns the invoked
 * command's result as the exit code. The three commands work on the database that --file names.
 * Generating ends in the same Check that the check command runs, while show only loads and prints.
 */
using System.CommandLine;
using Zubel.Puzzles;

// Recursive lets the subcommands take this option too, though it is added to the root alone.
var file = new Option<string>("--file")
{
    Description = "The puzzle database",
    DefaultValueFactory = _ => "content/levels.db",
    Recursive = true,
};
var threads = Positive("--threads", "Threads to use; the result does not depend on it", Environment.ProcessorCount);
var seed = Positive("--seed", "The same seed and effort give the same puzzles", Generator.DefaultSeed);
var effort = Positive("--effort", "Layouts tried for each puzzle", Generator.DefaultEffort);
var days = new Argument<int[]>("days") { Description = "The days to print", Arity = ArgumentArity.OneOrMore };
var daily = new Option<bool>("--daily") { Description = "Print daily sets instead of stages" };

var generate = new Command("generate", "Make all puzzles, write them and check them") { seed, effort, threads };
generate.SetAction(args =>
{
    var set = new Generator(args.GetValue(seed), args.GetValue(effort), args.GetValue(threads), ShowProgress).Generate();
    // Ends the progress line, which ShowProgress keeps rewriting in place with a carriage return.
    Console.Error.WriteLine();
    set.Save(args.GetRequiredValue(file));
    // Check loads the file just saved, so the proof covers what was written and not merely the set
    // in memory. It can read threads from these arguments because both commands carry that option.
    return Check(args);
});

var check = new Command("check", "Prove that the database keeps every rule") { threads };
check.SetAction(Check);

var show = new Command("show", "Print the boards of some days") { days, daily };
show.SetAction(args =>
{
    var set = LevelSet.Load(args.GetRequiredValue(file));
    var levels = args.GetValue(daily) ? set.Dailies : set.Stages;
    // The levels come in the set's own order, each once, however the days are ordered or repeated.
    Spread.Print(levels.Where(level => args.GetRequiredValue(days).Contains(level.Day)), Console.Out);
});

return new RootCommand("Makes and checks the puzzles of Zubel Kitchen") { file, generate, check, show }.Parse(args).Invoke();

static Option<int> Positive(string name, string description, int byDefault)
{
    var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => byDefault };
    option.Validators.Add(result =>
    {
        // Only a single token that parses is judged here: 0 gets this message, while a word that
        // is no number is left to the parser's own error.
        if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && value < 1)
        {
            result.AddError($"{name} must be at least 1.");
        }
    });
    return option;
}

static void ShowProgress(int made, int wanted) => Console.Error.Write($"\r{made} of {wanted} puzzles ");

// Faults go to the error stream and the summary to the output. One fault is enough for exit code
// 1.
int Check(ParseResult args)
{
    var set = LevelSet.Load(args.GetRequiredValue(file));
    var faults = Checker.Check(set, args.GetValue(threads));
    foreach (var fault in faults)
        Console.Error.WriteLine(fault);
    Console.WriteLine($"{set.Stages.Count} stages and {set.Dailies.Count} daily puzzles checked: {faults.Count} faults");
    return faults.Count == 0 ? 0 : 1;
}
