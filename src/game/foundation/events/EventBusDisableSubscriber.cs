namespace Tavro.EventBusSystem;

/// <summary>Listens while its node is switched on.</summary>
public sealed class EventBusDisableSubscriber : EventBusSubscriberBase
{
    protected override void OnEnable() => subscribeCaller?.Invoke(true);

    protected override void OnDisable() => subscribeCaller?.Invoke(false);
}
