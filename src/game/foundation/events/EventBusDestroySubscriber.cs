namespace Tavro.EventBusSystem;

/// <summary>Listens until its node is destroyed.</summary>
public sealed class EventBusDestroySubscriber : EventBusSubscriberBase
{
    protected override void OnDestroy() => subscribeCaller?.Invoke(false);
}
