namespace Tavro;

/// <summary>
/// A settings asset of which there is one: the resource registered under its type's name, or else its defaults overlaid with
/// its section of the settings.
/// </summary>
public abstract class SingletonSO<T> where T : SingletonSO<T>, new()
{
    public static T instance => Cached.Asset ??= Resources.Load<T>(typeof(T).Name) ?? World.Current.Settings<T>();

    private static Slot Cached => World.Current.Local<Slot>();

    public static bool IsExistInstance() => Cached.Asset is not null;

    private sealed class Slot
    {
        public T? Asset { get; set; }
    }
}
