using System.Runtime.InteropServices;

namespace Zubel.Puzzles;

/// <summary>
/// Searches a layout backwards from the cleared board, pulling crates, and so learns the shortest solution of every
/// position that has one. All chef cells of one crate arrangement advance together, as one set.
/// An instance keeps its buffers from one search to the next.
/// </summary>
public sealed class PullSearch
{
    // A board that sprawls beyond this is too open to be a good puzzle, and slow to judge.
    private const int MaxArrangements = 12_000;

    private readonly Dictionary<ulong, int> indexOfCrates = [];
    private readonly List<Arrangement> arrangements = [];
    private readonly List<int> waiting = [];
    private readonly List<Wave> waves = [];
    private readonly List<int> firstWaveAt = [];
    private byte[] distances = new byte[Cells.Capacity];
    private Layout layout;

    /// <summary>The longest of the shortest solutions found.</summary>
    public int Depth => firstWaveAt.Count - 2;

    /// <summary>How many crate arrangements can be solved: a measure of the choices that a player has.</summary>
    public int Arrangements => arrangements.Count;

    public void Run(Layout searched, int maxDepth)
    {
        layout = searched;
        indexOfCrates.Clear();
        arrangements.Clear();
        waves.Clear();
        firstWaveAt.Clear();
        firstWaveAt.Add(0);

        Reach(IndexOf(layout.Plates), layout.Floor & ~layout.Plates);
        while (waiting.Count > 0)
        {
            CloseLayer();
            if (Depth == maxDepth || Arrangements > MaxArrangements)
                return;
            for (var i = firstWaveAt[Depth]; i < waves.Count; i++)
                Advance(waves[i]);
        }
    }

    /// <summary>Adds the positions that take exactly <paramref name="depth"/> moves and have few crates on plates.</summary>
    public void CollectStarts(int depth, int maxServed, List<Position> starts)
    {
        for (var i = firstWaveAt[depth]; i < firstWaveAt[depth + 1]; i++)
        {
            var crates = arrangements[waves[i].Arrangement].Crates;
            if ((crates & layout.Plates).Count() > maxServed)
                continue;
            for (var chefs = waves[i].Chefs; chefs != 0; chefs ^= chefs.First())
                starts.Add(new Position(crates, chefs.First()));
        }
    }

    /// <summary>A shortest solution of a position that was found, going straight on wherever that costs nothing.</summary>
    public string Solve(Position position)
    {
        Span<char> letters = stackalloc char[DistanceOf(position)];
        var direction = Direction.Up;
        for (var i = 0; i < letters.Length; i++)
        {
            Position? next;
            while ((next = layout.Move(position, direction)) is null || DistanceOf(next.Value) != letters.Length - i - 1)
                direction = direction.Turned(1);
            position = next.Value;
            letters[i] = direction.Letter();
        }
        return new string(letters);
    }

    private int DistanceOf(Position position) =>
        indexOfCrates.TryGetValue(position.Crates, out var index) && (arrangements[index].Seen & position.Chef) != 0
            ? distances[index * Cells.Capacity + position.Chef.Index()]
            : -1;

    private void Advance(Wave wave)
    {
        var crates = arrangements[wave.Arrangement].Crates;
        var free = layout.Floor & ~crates;
        Reach(wave.Arrangement, wave.Chefs.Neighbours() & free);
        foreach (var pull in Directions.All)
        {
            var pullers = wave.Chefs & crates.Step(pull) & free.Step(pull.Opposite());
            for (; pullers != 0; pullers ^= pullers.First())
            {
                var chef = pullers.First();
                Reach(IndexOf(crates ^ chef.Step(pull.Opposite()) ^ chef), chef.Step(pull));
            }
        }
    }

    private int IndexOf(ulong crates)
    {
        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(indexOfCrates, crates, out var known);
        if (!known)
        {
            index = arrangements.Count;
            arrangements.Add(new Arrangement { Crates = crates });
        }
        return index;
    }

    private void Reach(int index, ulong chefs)
    {
        ref var arrangement = ref CollectionsMarshal.AsSpan(arrangements)[index];
        chefs &= ~arrangement.Seen;
        if (chefs != 0 && arrangement.Fresh == 0)
            waiting.Add(index);
        arrangement.Seen |= chefs;
        arrangement.Fresh |= chefs;
    }

    private void CloseLayer()
    {
        if (distances.Length < Arrangements * Cells.Capacity)
            Array.Resize(ref distances, 2 * Arrangements * Cells.Capacity);
        var depth = checked((byte)(Depth + 1));
        foreach (var index in waiting)
        {
            ref var fresh = ref CollectionsMarshal.AsSpan(arrangements)[index].Fresh;
            waves.Add(new Wave(index, fresh));
            for (; fresh != 0; fresh ^= fresh.First())
                distances[index * Cells.Capacity + fresh.Index()] = depth;
        }
        waiting.Clear();
        firstWaveAt.Add(waves.Count);
    }

    /// <summary>The chef cells of one arrangement that lie at one depth.</summary>
    private readonly record struct Wave(int Arrangement, ulong Chefs);

    private struct Arrangement
    {
        public ulong Crates;
        public ulong Seen;
        public ulong Fresh;
    }
}
