namespace Zubel.Engine;

/// <summary>The running components in the order they were enabled. It may be changed while it is walked.</summary>
internal sealed class ComponentList
{
    private readonly List<Component?> slots = [];
    private int walkers;

    public int Count { get; private set; }

    public void Add(Component component)
    {
        component.Slot = slots.Count;
        slots.Add(component);
        Count++;
    }

    public void Remove(Component component)
    {
        slots[component.Slot] = null;
        Count--;
    }

    /// <summary>Visits those that run now. One that is enabled on the way waits for the next walk.</summary>
    public void ForEach(Action<Component> visit)
    {
        if (walkers++ == 0 && Count < slots.Count)
            CloseGaps();
        for (int i = 0, end = slots.Count; i < end; i++)
        {
            if (slots[i] is { } component)
                Log.Guard(component, visit);
        }
        walkers--;
    }

    private void CloseGaps()
    {
        slots.RemoveAll(static slot => slot is null);
        for (var i = 0; i < slots.Count; i++)
            slots[i]!.Slot = i;
    }
}
