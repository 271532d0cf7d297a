/*
 * Builds the command line for random play and runs it. The options become a list of runs, one to a
 * seed, which worker threads play side by side. Each run keeps its own results and its own
 * failure, so the threads share no tally. The summary is added up from the runs only after the
 * last has ended, and the exit code follows from it.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Tavro;

namespace Zubel.Playtest;

/// <summary>The command that lets many monkeys loose, one to a seed.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var first = new Option<int>("--seed") { Description = "The first seed", HelpName = "N", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds")
        {
            Description = $"How many seeds, of {MonkeyRun.Actions} actions each",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        var threads = new Option<int>("--threads") { HelpName = "N", DefaultValueFactory = _ => Environment.ProcessorCount };
        var trace = new Option<bool>("--trace") { Description = "Print each action, and save a picture of a failure" };
        var culture = new Option<string?>("--culture")
        {
            Description = "The thread's culture for every seed, \"\" for the invariant one; by default each seed draws one of "
                + string.Join(", ", MonkeyRun.Cultures.Select(each => each.Name.Length > 0 ? each.Name : "the invariant")),
            HelpName = "NAME",
        };
        var command = new Command("monkey", "Plays at random, and checks that nothing breaks and the game can still be played.")
        {
            first, seeds, threads, trace, culture,
        };
        // Without a culture option the value stays null, which leaves each run to choose its
        // culture from its seed.
        command.SetAction(parsed => Run(
            parsed.GetValue(first), parsed.GetValue(seeds), parsed.GetValue(threads), parsed.GetValue(trace),
            parsed.GetValue(culture) is { } name ? CultureInfo.GetCultureInfo(name) : null));
        return command;
    }

    private static int Run(int first, int seeds, int threads, bool trace, CultureInfo? culture)
    {
        var watch = Stopwatch.StartNew();
        // First seed 5 and three seeds give 5, 6 and 7. The list must be built here: a lazy query
        // would make new, unplayed runs each time the summary reads it.
        var runs = Enumerable.Range(first, seeds)
            .Select(seed => new MonkeyRun(seed, trace ? Console.Out : null, culture))
            .ToList();
        // Hands out one run at a time, so that no worker holds a chunk of long runs while others
        // idle.
        var oneByOne = Partitioner.Create(runs, EnumerablePartitionerOptions.NoBuffering);
        // A trace runs on one thread, or the lines of several seeds would mix on the console.
        System.Threading.Tasks.Parallel.ForEach(oneByOne, new() { MaxDegreeOfParallelism = trace ? 1 : threads }, run =>
        {
            // Play stores an exception in Failure instead of throwing it, so the loop goes on to
            // the other seeds.
            run.Play();
            if (run.Failure is { } failure)
                Console.Error.WriteLine($"FAILED; replay with: monkey --seed {run.Seed} --trace\n{failure}\n");
        });

        var failed = runs.Count(run => run.Failure is not null);
        var kinds = runs.SelectMany(run => run.Done).CountBy(kind => kind).OrderByDescending(kind => kind.Value);
        var unseen = Enum.GetValues<PopupType>().Except([PopupType.none, .. runs.SelectMany(run => run.PopupsSeen)]);
        Console.WriteLine($"{runs.Sum(run => run.Done.Count)} actions in {runs.Sum(run => run.Frames)} frames "
            + $"over {seeds} seeds, in {watch.Elapsed.TotalSeconds:F0} s on {(trace ? 1 : threads)} threads; {failed} seeds failed.");
        // Unless a culture is given, four seeds in a row share one: seeds 1 to 3 all play under
        // the first, and seed 4 starts the second.
        var byCulture = runs.CountBy(run => run.Culture.Name).OrderBy(each => each.Key, StringComparer.Ordinal);
        Console.WriteLine($"Cultures: {string.Join(", ", byCulture.Select(each => $"\"{each.Key}\" {each.Value}"))}.");
        Console.WriteLine($"Actions: {string.Join(", ", kinds.Select(kind => $"{kind.Key} {kind.Value}"))}.");
        Console.WriteLine($"Popups never reached: {string.Join(", ", unseen)}.");
        return failed == 0 ? 0 : 1;
    }
}
