namespace Tavro.Relays;

/// <summary>The listeners' side of a <see cref="Relay"/>, here and below for each number of arguments.</summary>
public interface IRelayLink : IRelayLinkBase<Action>;

public interface IRelayLink<T> : IRelayLinkBase<Action<T>>;

public interface IRelayLink<T, U> : IRelayLinkBase<Action<T, U>>;

public interface IRelayLink<T, U, V> : IRelayLinkBase<Action<T, U, V>>;

public interface IRelayLink<T, U, V, W> : IRelayLinkBase<Action<T, U, V, W>>;
