namespace Tavro;

/// <summary>Like <see cref="SingletonMB{T}"/>, but an instance that had to be made ends with the scene too.</summary>
public abstract class SingletonMB2<T> : Component where T : SingletonMB2<T>, new()
{
    public static T instance => SingletonSlot<T>.Current.Resolve(nameof(SingletonMB2<>), outlivesScenes: false);

    public static bool IsExistInstance() => SingletonSlot<T>.Current.Existing is not null;
}
