namespace Tavro;

/// <summary>
/// A component of which there is one. It is found in the scene on first use, and then ends with that scene; failing that it
/// is made on a node of its own that outlives every scene.
/// </summary>
public abstract class SingletonMB<T> : Component where T : SingletonMB<T>, new()
{
    public static T instance => SingletonSlot<T>.Current.Resolve(nameof(SingletonMB<>), outlivesScenes: true);

    /// <summary>Whether the instance has been reached and still lives. Never searches or creates.</summary>
    public static bool IsExistInstance() => SingletonSlot<T>.Current.Existing is not null;
}
