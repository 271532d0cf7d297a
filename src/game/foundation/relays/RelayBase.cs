/*
 * Holds persistent and one-time listeners in two lists and calls them for the derived relays
 * through CallListeners. Both lists are walked backwards by index, so listeners may change them
 * while they run: one added during a dispatch lands behind the index and waits for the next
 * dispatch.
 */
namespace Tavro.Relays;

/// <summary>
/// A signal that belongs to one object. Listeners run newest first, the persistent ones before the one-time ones. During a
/// dispatch a listener may remove itself, but not those that are still to be called.
/// </summary>
public abstract class RelayBase<T> : IRelayLinkBase<T> where T : Delegate
{
    private const string OutOfRange =
        "Fewer listeners than expected. See guidelines in Relay on using RemoveListener and RemoveAll within Relay listeners.";

    private readonly List<T> listeners = [];
    private readonly List<T> listenersOnce = [];

    public uint listenerCount => (uint)listeners.Count;

    public uint oneTimeListenersCount => (uint)listenersOnce.Count;

    public bool Contains(T listener) => listeners.Contains(listener);

    public bool AddListener(T listener, bool allowDuplicates = false) => Add(listeners, listener, allowDuplicates);

    public IRelayBinding? BindListener(T listener, bool allowDuplicates = false) =>
        AddListener(listener, allowDuplicates) ? new RelayBinding<T>(this, listener) { allowDuplicates = allowDuplicates } : null;

    public bool AddOnce(T listener, bool allowDuplicates = false) => Add(listenersOnce, listener, allowDuplicates);

    /// <summary>
    /// With duplicates present, one call removes just the oldest of them.
    /// </summary>
    public bool RemoveListener(T listener) => listeners.Remove(listener);

    public bool RemoveOnce(T listener) => listenersOnce.Remove(listener);

    public void RemoveAll(bool removePersistentListeners = true, bool removeOneTimeListeners = true)
    {
        if (removePersistentListeners)
            listeners.Clear();
        if (removeOneTimeListeners)
            listenersOnce.Clear();
    }

    protected void CallListeners<TArgs>(TArgs args, Action<T, TArgs> call)
    {
        for (var i = listeners.Count - 1; i >= 0; i--)
        {
            if (listeners[i] is { } listener)
                call(listener, args);
            else
                listeners.RemoveAt(i);
            // A listener that removes itself leaves at least i entries. With three listeners and i
            // = 2, that leaves 2 and passes, while RemoveAll leaves 0 and throws.
            if (listeners.Count < i)
                throw new IndexOutOfRangeException(OutOfRange);
        }
        // Here the upper bound ends the loop quietly when a callback has emptied the list.
        for (var i = listenersOnce.Count - 1; i >= 0 && i < listenersOnce.Count; i--)
        {
            var listener = listenersOnce[i];
            // Removed before the call, so a listener that dispatches the relay again is not called
            // a second time.
            listenersOnce.RemoveAt(i);
            if (listener is not null)
                call(listener, args);
        }
    }

    private static bool Add(List<T> list, T listener, bool allowDuplicates)
    {
        // Delegates are equal when target and method match. Only the given list is searched, so a
        // listener may be in both.
        if (!allowDuplicates && list.Contains(listener))
            return false;
        list.Add(listener);
        return true;
    }
}
