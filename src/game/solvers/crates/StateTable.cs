namespace Zubel.CrateSolver;

/// <summary>
/// Every state that the push search has kept, in the order found, each by its crates and the first cell of its chef's room,
/// and by the push that led to it. A state is known again when both are the same: the chefs can then walk to each other.
/// </summary>
internal sealed class StateTable(int words)
{
    private const int FirstCapacity = 1024;

    private ulong[] crates = new ulong[FirstCapacity * words];
    private int[] rooms = new int[FirstCapacity];
    private int[] chefs = new int[FirstCapacity];
    private int[] parents = new int[FirstCapacity];
    private byte[] pushes = new byte[FirstCapacity];

    // Open addressing over the states, one more than each index so that zero is empty; never more than half full.
    private int[] slots = new int[FirstCapacity * 2];

    public int Count { get; private set; }

    public ReadOnlySpan<ulong> CratesOf(int state) => crates.AsSpan(state * words, words);

    /// <summary>Where the chef stands: the cell that the crate of the last push came from.</summary>
    public int ChefOf(int state) => chefs[state];

    /// <summary>The state pushed from, or −1 for the start.</summary>
    public int ParentOf(int state) => parents[state];

    public int PushOf(int state) => pushes[state];

    /// <summary>Keeps a state that is new; false when it is known.</summary>
    public bool Add(ReadOnlySpan<ulong> crateCells, int room, int chef, int parent, int push)
    {
        var mask = slots.Length - 1;
        var slot = Hash(crateCells, room) & mask;
        for (; slots[slot] != 0; slot = (slot + 1) & mask)
        {
            var known = slots[slot] - 1;
            if (rooms[known] == room && CratesOf(known).SequenceEqual(crateCells))
                return false;
        }
        if (Count == rooms.Length)
        {
            Grow();
            return Add(crateCells, room, chef, parent, push);
        }
        crateCells.CopyTo(crates.AsSpan(Count * words, words));
        (rooms[Count], chefs[Count], parents[Count], pushes[Count]) = (room, chef, parent, (byte)push);
        slots[slot] = ++Count;
        return true;
    }

    private static int Hash(ReadOnlySpan<ulong> crateCells, int room)
    {
        var hash = (ulong)room * 0x9E37_79B9_7F4A_7C15UL;
        foreach (var word in crateCells)
            hash = (hash ^ word) * 0xBF58_476D_1CE4_E5B9UL;
        return (int)((hash ^ (hash >> 31)) & int.MaxValue);
    }

    private void Grow()
    {
        var capacity = rooms.Length * 2;
        Array.Resize(ref crates, capacity * words);
        Array.Resize(ref rooms, capacity);
        Array.Resize(ref chefs, capacity);
        Array.Resize(ref parents, capacity);
        Array.Resize(ref pushes, capacity);
        slots = new int[capacity * 2];
        var mask = slots.Length - 1;
        for (var state = 0; state < Count; state++)
        {
            var slot = Hash(CratesOf(state), rooms[state]) & mask;
            while (slots[slot] != 0)
                slot = (slot + 1) & mask;
            slots[slot] = state + 1;
        }
    }
}
