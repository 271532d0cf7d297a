using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Zubel.Puzzles;

/// <summary>Fills every place of the curriculum. The result depends on the seed and the effort, never on the threads.</summary>
/// <param name="effort">Layout variations tried for each puzzle.</param>
/// <param name="progress">Told the puzzles made so far and the number wanted, from any thread.</param>
public sealed class Generator(int seed, int effort, int threads, Action<int, int>? progress = null)
{
    public const int DefaultSeed = 1;
    public const int DefaultEffort = 300;

    // Every player meets every stage, while a daily puzzle is there for one day.
    private const int StageEffortFactor = 4;

    public LevelSet Generate()
    {
        var stages = Curriculum.Places(Curriculum.Days, Curriculum.StagesOf);
        var dailies = Curriculum.Places(Curriculum.DailyDays, _ => Curriculum.DailySetSize);
        var puzzles = Fill([.. FirstDay.Puzzles],
        [
            .. stages.Where(at => at.Day > 1).Select(at => (Curriculum.Stage(at.Day, at.Order), StageEffortFactor * effort)),
            .. dailies.Select(at => (Curriculum.Daily(at.Day, at.Order), effort)),
        ]);

        var rotations = new Random(seed);
        return new LevelSet(
            [.. Rows(stages, 0).Select(row => row with { Stars = StarLimits.For(row.MinMove) })],
            [.. Rows(dailies, stages.Count).Select(row => row with { Reward = Curriculum.DailyReward(row.Day, row.Order) })]);

        IEnumerable<Level> Rows(List<(int Day, int Order)> places, int first) =>
            places.Select((at, i) => Level.Of(i + 1, at.Day, at.Order, puzzles[first + i], rotations.Next(4)));
    }

    /// <summary>The given puzzles, followed by one for each order; no two have the same floor and plates.</summary>
    public IReadOnlyList<Puzzle> Fill(IReadOnlyList<Puzzle> given, IReadOnlyList<(Brief Brief, int Variations)> orders)
    {
        using var searches = new ThreadLocal<PullSearch>(() => new PullSearch());
        var options = new ParallelOptions { MaxDegreeOfParallelism = threads };
        var taken = given.Select(LayoutOf).ToHashSet();
        var made = new Puzzle?[orders.Count];
        var open = Enumerable.Range(0, orders.Count).ToList();
        for (var round = 0; open.Count > 0; round++)
        {
            var done = orders.Count - open.Count;
            Parallel.ForEach(Partitioner.Create(open, EnumerablePartitionerOptions.NoBuffering), options, index =>
            {
                var designer = new Designer(orders[index].Brief, RandomFor(index, round), searches.Value!);
                made[index] = designer.Design(orders[index].Variations);
                if (made[index] is not null)
                    progress?.Invoke(Interlocked.Increment(ref done), orders.Count);
            });

            // Settled in order, once all are in: which of two twins is kept must not depend on which was finished first.
            open.RemoveAll(index => made[index] is { } puzzle && taken.Add(LayoutOf(puzzle)));
        }
        return [.. given, .. made.OfType<Puzzle>()];
    }

    private static string LayoutOf(Puzzle puzzle) => puzzle.Grid.WithoutPieces().Fingerprint();

    // Hashed, because generators with neighbouring seeds begin with related numbers.
    private Random RandomFor(int index, int round) =>
        new(BitConverter.ToInt32(SHA256.HashData(Encoding.ASCII.GetBytes($"{seed}/{index}/{round}"))));
}
