namespace Zubel;

/// <summary>A table of rewards, each drawn with the chance of its weight over the sum of all weights.</summary>
public sealed class RandomRewardGetter(params IEnumerable<RandomRewardGetter.Item> rows)
{
    private readonly List<Item> items = [.. rows];

    public void Add(PuzzleRewardType type, int count, int weight) => items.Add(new Item(type, count, weight));

    public Item Get()
    {
        var lot = Rng.Range(0, items.Sum(item => item.weight));
        foreach (var item in items)
        {
            lot -= item.weight;
            if (lot < 0)
                return item;
        }
        throw new InvalidOperationException("The reward table is empty.");
    }

    public sealed record Item(PuzzleRewardType Type, int Count, int weight);
}
