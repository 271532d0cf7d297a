/*
 * Forwards each call to the relay given at construction and keeps no listeners or counts of its
 * own, so what it returns is the relay's state at the moment of the call.
 */
namespace Tavro.Relays;

/// <summary>The view of a relay that its owner hands out: it cannot be cast back and dispatched.</summary>
internal abstract class RelayLinkBase<T>(RelayBase<T> relay) : IRelayLinkBase<T> where T : Delegate
{
    public uint listenerCount => relay.listenerCount;

    public uint oneTimeListenersCount => relay.oneTimeListenersCount;

    public bool Contains(T listener) => relay.Contains(listener);

    public bool AddListener(T listener, bool allowDuplicates) => relay.AddListener(listener, allowDuplicates);

    /// <summary>
    /// A null from the relay is passed on as it is, so a caller must test the binding before
    /// switching it.
    /// </summary>
    public IRelayBinding? BindListener(T listener, bool allowDuplicates) => relay.BindListener(listener, allowDuplicates);

    public bool AddOnce(T listener, bool allowDuplicates) => relay.AddOnce(listener, allowDuplicates);

    public bool RemoveListener(T listener) => relay.RemoveListener(listener);

    public bool RemoveOnce(T listener) => relay.RemoveOnce(listener);

    public void RemoveAll(bool removePersistentListeners, bool removeOneTimeListeners) =>
        relay.RemoveAll(removePersistentListeners, removeOneTimeListeners);
}
