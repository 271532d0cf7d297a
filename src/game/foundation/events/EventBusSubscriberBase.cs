namespace Tavro.EventBusSystem;

/// <summary>Ties one subscription to the life of its node. A second binding leaves the first subscribed for good.</summary>
public abstract class EventBusSubscriberBase : Component
{
    /// <summary>Subscribes when given true, and unsubscribes when given false.</summary>
    protected Action<bool>? subscribeCaller { get; private set; }

    public void SetSubscribeCaller<T>(object tag, Action<T> onEvent) =>
        Bind(() => EventBus.Subscribe(tag, onEvent), () => EventBus.Unsubscribe(tag, onEvent));

    public void SetSubscribeCaller<T>(object tag, Action<T, object> onEvent) =>
        Bind(() => EventBus.Subscribe(tag, onEvent), () => EventBus.Unsubscribe(tag, onEvent));

    private void Bind(Action subscribe, Action unsubscribe)
    {
        subscribeCaller = on => (on ? subscribe : unsubscribe)();
        subscribe();
    }
}
