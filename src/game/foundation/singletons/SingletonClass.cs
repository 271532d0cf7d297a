namespace Tavro;

/// <summary>A plain object of which there is one, made on first use.</summary>
public abstract class SingletonClass<T> where T : SingletonClass<T>
{
    public static T instance => World.Current.Local<Slot>().Instance;

    private sealed class Slot
    {
        // Subclasses may hide their constructor, which a new() constraint would forbid.
        public T Instance { get; } = (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
    }
}
