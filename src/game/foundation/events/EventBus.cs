using Tavro.EventBusSystem;

namespace Tavro;

/// <summary>
/// The game's announcements. A dispatch calls, at once, the plain listeners of its tag and action type and then, only when it
/// carries a parameter, the listeners that take one. A callback is held once, however often it subscribes.
/// </summary>
public static class EventBus
{
    private const string DefaultTag = EventBusInternal.DefaultTag;

    private static EventBusInternal Bus => EventBusInternal.instance;

    private static EventBusInternal? ExistingBus => EventBusInternal.IsExistInstance() ? Bus : null;

    // The compiler cannot infer a type argument from a method group, so the everyday action type has its own forms.
    public static void Subscribe(Action<GameEventType> callback) => Subscribe(DefaultTag, callback);
    public static void Subscribe(Action<GameEventType, object> callback) => Subscribe(DefaultTag, callback);
    public static void Unsubscribe(Action<GameEventType> callback) => Unsubscribe(DefaultTag, callback);
    public static void Unsubscribe(Action<GameEventType, object> callback) => Unsubscribe(DefaultTag, callback);

    public static void Subscribe<T>(Action<T> callback) => Subscribe(DefaultTag, callback);
    public static void Subscribe<T>(Action<T, object> callback) => Subscribe(DefaultTag, callback);
    public static void Unsubscribe<T>(Action<T> callback) => Unsubscribe(DefaultTag, callback);
    public static void Unsubscribe<T>(Action<T, object> callback) => Unsubscribe(DefaultTag, callback);

    public static void Subscribe<T>(object tag, Action<T> callback) => Bus.Subscribe(tag, callback);
    public static void Subscribe<T>(object tag, Action<T, object> callback) => Bus.Subscribe(tag, callback);
    public static void Unsubscribe<T>(object tag, Action<T> callback) => ExistingBus?.Unsubscribe(tag, callback);
    public static void Unsubscribe<T>(object tag, Action<T, object> callback) => ExistingBus?.Unsubscribe(tag, callback);

    public static void Dispatch<T>(T action, object? param = null) => Bus.Dispatch(DefaultTag, action, param);

    /// <summary>The parameter is not optional here: with two arguments, the first is the action.</summary>
    public static void Dispatch<T>(object tag, T action, object? param) => Bus.Dispatch(tag, action, param);

    public static void Clear() => Bus.Clear();
}
