/*
 * Pairs a dictionary, which finds an entry by key, with a linked list that runs from the least to
 * the most recently read. The dictionary holds the list's own nodes, so moving or removing one
 * takes no search, but the two must change together.
 */
namespace Tavro;

/// <summary>
/// A cache of a fixed size that forgets the entry least recently read. Replacing a value does not count as a read.
/// </summary>
public sealed class LRUCache<TKey, TValue> where TKey : notnull
{
    private readonly Dictionary<TKey, LinkedListNode<(TKey Key, TValue Value)>> dict = [];
    private readonly LinkedList<(TKey Key, TValue Value)> queue = [];
    private readonly int capacity;

    public LRUCache(int _capacity)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(_capacity);
        capacity = _capacity;
    }

    public TValue? this[TKey key]
    {
        get => Get(key);
        set => Add(key, value!);
    }

    public bool Has(TKey _key) => dict.ContainsKey(_key);

    public TValue? Get(TKey _key)
    {
        if (!dict.TryGetValue(_key, out var entry))
            return default;
        queue.Remove(entry);
        queue.AddLast(entry);
        return entry.Value.Value;
    }

    public TValue Add(TKey _key, TValue _value)
    {
        // Checked before the capacity, so that replacing a value in a full cache evicts nothing.
        if (dict.TryGetValue(_key, out var entry))
            return entry.ValueRef.Value = _value;
        // With room for two, adding a and b, reading a and then adding c drops b.
        if (dict.Count == capacity)
            Remove(queue.First!.Value.Key);
        dict[_key] = queue.AddLast((_key, _value));
        return _value;
    }

    public void Remove(TKey _key)
    {
        if (dict.Remove(_key, out var entry))
            queue.Remove(entry);
    }
}
