/*
 * Subscribes a callback to the bus through a component on the node, so that the subscription ends
 * with the node's active time or its life. Each method finds or adds the component for its kind,
 * and SetSubscribeCaller subscribes at once. The forms without a tag go through those with one.
 */
namespace Tavro.EventBusSystem;

/// <summary>Subscriptions that follow a node's life: one of each kind to a node.</summary>
public static class EventBusExtension
{
    private const string DefaultTag = EventBusInternal.DefaultTag;

    public static void BindUntilDisable<T>(this Node go, Action<T> onEvent) => go.BindUntilDisable(DefaultTag, onEvent);

    public static void BindUntilDisable<T>(this Node go, Action<T, object> onEvent) => go.BindUntilDisable(DefaultTag, onEvent);

    /// <summary>
    /// Subscribes even if the node is switched off at that moment. When OnEnable subscribes again,
    /// nothing doubles, because the bus holds a callback once.
    /// </summary>
    public static void BindUntilDisable<T>(this Node go, object tag, Action<T> onEvent) =>
        go.GetOrAddComponent<EventBusDisableSubscriber>().SetSubscribeCaller(tag, onEvent);

    public static void BindUntilDisable<T>(this Node go, object tag, Action<T, object> onEvent) =>
        go.GetOrAddComponent<EventBusDisableSubscriber>().SetSubscribeCaller(tag, onEvent);

    public static void BindUntilDestroy<T>(this Node go, Action<T> onEvent) => go.BindUntilDestroy(DefaultTag, onEvent);

    public static void BindUntilDestroy<T>(this Node go, Action<T, object> onEvent) => go.BindUntilDestroy(DefaultTag, onEvent);

    /// <summary>
    /// Switching the node off does not silence the callback; only OnDestroy unsubscribes it.
    /// </summary>
    public static void BindUntilDestroy<T>(this Node go, object tag, Action<T> onEvent) =>
        go.GetOrAddComponent<EventBusDestroySubscriber>().SetSubscribeCaller(tag, onEvent);

    public static void BindUntilDestroy<T>(this Node go, object tag, Action<T, object> onEvent) =>
        go.GetOrAddComponent<EventBusDestroySubscriber>().SetSubscribeCaller(tag, onEvent);
}
