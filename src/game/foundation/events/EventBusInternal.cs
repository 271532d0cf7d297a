/*
 * Keeps one ListenerTable for each pair of tag and action type, in two dictionaries: one for
 * callbacks that take the action alone, one for those that also take a parameter. Subscribe makes
 * a missing table, while Unsubscribe and Dispatch only look for one. Dispatch runs the listeners
 * inside the caller's own call, and the tables cope with listeners that come and go meanwhile.
 */
namespace Tavro.EventBusSystem;

/// <summary>
/// Holds the listeners behind <see cref="EventBus"/>. What one of them throws is logged, and the rest still run.
/// </summary>
public sealed class EventBusInternal : SingletonMB<EventBusInternal>
{
    public const string DefaultTag = "default";

    private readonly Dictionary<DictionaryKey, ListenerTable> eventObservers = [];
    private readonly Dictionary<DictionaryKey, ListenerTable> eventWithParamObservers = [];

    /// <summary>Everyone who listens, once for each subscription.</summary>
    public IEnumerable<Delegate> Listeners =>
        eventObservers.Values.Concat(eventWithParamObservers.Values).SelectMany(table => table.Listeners);

    public void Subscribe<T>(object tag, Action<T> eventCallback) => TableOf<T>(eventObservers, tag).Add(eventCallback);

    public void Subscribe<T>(object tag, Action<T, object> eventCallback) =>
        TableOf<T>(eventWithParamObservers, tag).Add(eventCallback);

    public void Unsubscribe<T>(object tag, Action<T> eventCallback) => Find<T>(eventObservers, tag)?.Remove(eventCallback);

    public void Unsubscribe<T>(object tag, Action<T, object> eventCallback) =>
        Find<T>(eventWithParamObservers, tag)?.Remove(eventCallback);

    public void Dispatch<T>(object tag, T action, object? param)
    {
        // A mismatch is only logged; the dispatch still goes ahead.
        if (action is GameEventType announcement)
            GameEventParameter.Check(announcement, param);
        var plain = Find<T>(eventObservers, tag);
        // The cast holds because a table found under typeof(T) was filled only with Action<T>. T
        // is the type at the call, not the run-time type of the action.
        plain?.Notify(action, static (listener, action) => ((Action<T>)listener)(action));

        // Looked up after the plain listeners have run, so a subscription one of them makes here
        // is still served.
        if (param is not null && Find<T>(eventWithParamObservers, tag) is { } withParam)
        {
            withParam.Notify((action, param), static (listener, sent) => ((Action<T, object>)listener)(sent.action, sent.param));
        }
        else if (plain is null)
        {
            // Also reached when the channel has only parameter listeners and the parameter is
            // null. A plain table emptied by Unsubscribe still counts as found and brings no
            // warning.
            Log.Warning($"[TAVRO::EventBusInternal] {nameof(Dispatch)}:: EventBus.Dispatch failed to send: "
                + $"(tag:{tag}, action:{action}, param:{param})");
        }
    }

    /// <summary>Drops every subscription. A dispatch under way calls nobody else.</summary>
    public void Clear()
    {
        // Each table is emptied, not just dropped, because a Notify under way holds its table and
        // checks there whether the next listener still listens.
        foreach (var table in eventObservers.Values.Concat(eventWithParamObservers.Values))
            table.Clear();
        eventObservers.Clear();
        eventWithParamObservers.Clear();
    }

    private static ListenerTable? Find<T>(Dictionary<DictionaryKey, ListenerTable> observers, object tag) =>
        observers.GetValueOrDefault(new DictionaryKey(tag, typeof(T)));

    private static ListenerTable TableOf<T>(Dictionary<DictionaryKey, ListenerTable> observers, object tag) =>
        Find<T>(observers, tag) ?? (observers[new DictionaryKey(tag, typeof(T))] = new ListenerTable());
}
