namespace Tavro.EventBusSystem;

/// <summary>The listeners of one channel, called in the order of their slots. A newcomer takes the slot freed last.</summary>
internal sealed class ListenerTable
{
    private readonly List<Delegate?> slots = [];
    private readonly Stack<int> freeSlots = [];
    private readonly Dictionary<Delegate, int> slotOf = [];

    // Copied only after a change, so that a dispatch allocates nothing and listeners may come and go during one.
    private Delegate?[]? snapshot;

    public IEnumerable<Delegate> Listeners => slotOf.Keys;

    public void Add(Delegate listener)
    {
        if (slotOf.ContainsKey(listener))
            return;
        if (!freeSlots.TryPop(out var slot))
        {
            slot = slots.Count;
            slots.Add(null);
        }
        slots[slot] = listener;
        slotOf[listener] = slot;
        snapshot = null;
    }

    public void Remove(Delegate listener)
    {
        if (!slotOf.Remove(listener, out var slot))
            return;
        slots[slot] = null;
        freeSlots.Push(slot);
        snapshot = null;
    }

    public void Clear()
    {
        slots.Clear();
        freeSlots.Clear();
        slotOf.Clear();
        snapshot = null;
    }

    /// <summary>Calls those who listen now and still do when their turn comes.</summary>
    public void Notify<TMessage>(TMessage message, Action<Delegate, TMessage> call)
    {
        var listeners = snapshot ??= [.. slots];
        foreach (var listener in listeners)
        {
            if (listener is not null && (listeners == snapshot || slotOf.ContainsKey(listener)))
                Log.Guard((call, listener, message), static it => it.call(it.listener, it.message));
        }
    }
}
