namespace Tavro;

/// <summary>Where a world keeps its one <typeparamref name="T"/> component, and how it finds or makes it.</summary>
internal sealed class SingletonSlot<T> where T : Component, new()
{
    private T? cached;

    public static SingletonSlot<T> Current => World.Current.Local<SingletonSlot<T>>();

    public T? Existing => cached is { IsDestroyed: false } ? cached : null;

    public T Resolve(string baseName, bool outlivesScenes) => Existing ?? Find(baseName) ?? Create(outlivesScenes);

    private T? Find(string baseName)
    {
        var found = World.Current.Scenes.FindAll<T>(includeInactive: true).Where(one => !one.IsDestroyed).Take(2).ToList();
        if (found.Count > 1)
        {
            Log.Error($"[{baseName}] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.");
        }
        return cached = found.FirstOrDefault();
    }

    private T Create(bool outlivesScenes)
    {
        var scenes = World.Current.Scenes;
        var node = new Node("_" + typeof(T).Name);
        node.SetParent(outlivesScenes ? scenes.Persistent : scenes.Root);

        // Kept before it is added, since its first hooks may already ask for the instance.
        cached = new T();
        return node.AddComponent(cached);
    }
}
