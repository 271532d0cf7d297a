namespace Tavro.EventBusSystem;

/// <summary>One channel of the bus: senders and listeners meet only when both the tag and the action type match.</summary>
internal readonly record struct DictionaryKey(object tag, Type type);
