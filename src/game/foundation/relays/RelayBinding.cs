namespace Tavro.Relays;

/// <summary>The switch of a listener that has just been added to a relay.</summary>
internal sealed class RelayBinding<T>(IRelayLinkBase<T> relay, T listener) : IRelayBinding where T : Delegate
{
    public bool enabled { get; private set; } = true;

    public bool allowDuplicates { get; set; }

    public uint listenerCount => relay.listenerCount;

    public bool Enable(bool enable)
    {
        var changed = enable != enabled
            && (enable ? relay.AddListener(listener, allowDuplicates) : relay.RemoveListener(listener));
        if (changed)
            enabled = enable;
        return changed;
    }
}
