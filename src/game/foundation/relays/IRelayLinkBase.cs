namespace Tavro.Relays;

/// <summary>What listeners may do with a relay: everything but dispatch it.</summary>
public interface IRelayLinkBase<T> where T : Delegate
{
    uint listenerCount { get; }

    uint oneTimeListenersCount { get; }

    /// <summary>Looks among the persistent listeners only.</summary>
    bool Contains(T listener);

    /// <returns>False when refused as a duplicate.</returns>
    bool AddListener(T listener, bool allowDuplicates = false);

    /// <returns>A switch for the added listener; none when refused as a duplicate.</returns>
    IRelayBinding? BindListener(T listener, bool allowDuplicates = false);

    /// <summary>Adds a listener that is dropped as it is called.</summary>
    bool AddOnce(T listener, bool allowDuplicates = false);

    bool RemoveListener(T listener);

    bool RemoveOnce(T listener);

    void RemoveAll(bool removePersistentListeners = true, bool removeOneTimeListeners = true);
}
