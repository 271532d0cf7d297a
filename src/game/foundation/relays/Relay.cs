/*
 * Gives the shared listener lists of RelayBase a typed Dispatch for each number of arguments. Each
 * Dispatch packs its arguments into one value and passes it to CallListeners with a small adapter
 * that unpacks it for the listener. The owner keeps the relay to dispatch, and hands out link to
 * those who should only listen.
 */
namespace Tavro.Relays;

/// <summary>A signal without arguments; below are those with one to four.</summary>
public sealed class Relay : RelayBase<Action>
{
    /// <summary>
    /// Created on first use and then reused, so each caller gets the same link.
    /// </summary>
    public IRelayLink link => field ??= new RelayLink(this);

    /// <summary>
    /// The empty tuple fills the argument slot that CallListeners requires.
    /// </summary>
    public void Dispatch() => CallListeners(default(ValueTuple), static (listener, _) => listener());

    /// <summary>
    /// A separate object rather than the relay itself, so a link cannot be cast back to reach
    /// Dispatch.
    /// </summary>
    private sealed class RelayLink(Relay relay) : RelayLinkBase<Action>(relay), IRelayLink;
}

public sealed class Relay<T> : RelayBase<Action<T>>
{
    public IRelayLink<T> link => field ??= new RelayLink(this);

    public void Dispatch(T t) => CallListeners(t, static (listener, t) => listener(t));

    private sealed class RelayLink(Relay<T> relay) : RelayLinkBase<Action<T>>(relay), IRelayLink<T>;
}

public sealed class Relay<T, U> : RelayBase<Action<T, U>>
{
    public IRelayLink<T, U> link => field ??= new RelayLink(this);

    /// <summary>
    /// The adapter is static and gets the arguments as a tuple, so a dispatch allocates no closure.
    /// </summary>
    public void Dispatch(T t, U u) => CallListeners((t, u), static (listener, a) => listener(a.t, a.u));

    private sealed class RelayLink(Relay<T, U> relay) : RelayLinkBase<Action<T, U>>(relay), IRelayLink<T, U>;
}

public sealed class Relay<T, U, V> : RelayBase<Action<T, U, V>>
{
    public IRelayLink<T, U, V> link => field ??= new RelayLink(this);

    public void Dispatch(T t, U u, V v) => CallListeners((t, u, v), static (listener, a) => listener(a.t, a.u, a.v));

    private sealed class RelayLink(Relay<T, U, V> relay) : RelayLinkBase<Action<T, U, V>>(relay), IRelayLink<T, U, V>;
}

public sealed class Relay<T, U, V, W> : RelayBase<Action<T, U, V, W>>
{
    public IRelayLink<T, U, V, W> link => field ??= new RelayLink(this);

    public void Dispatch(T t, U u, V v, W w) => CallListeners((t, u, v, w), static (listener, a) => listener(a.t, a.u, a.v, a.w));

    private sealed class RelayLink(Relay<T, U, V, W> relay) : RelayLinkBase<Action<T, U, V, W>>(relay), IRelayLink<T, U, V, W>;
}
