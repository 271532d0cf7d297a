namespace Tavro;

/// <summary>Searches and switches on nodes. A search visits the node first, then its active descendants, depth first.</summary>
public static class SceneObjectExtension
{
    public static bool Has<T>(this Node go) where T : class => go.Get<T>() is not null;

    public static T? Get<T>(this Node go) where T : class => go.GetComponent<T>();

    public static List<T> GetAll<T>(this Node go, Func<T, bool>? predicate = null) where T : class => [.. go.Search(predicate)];

    public static T? GetFirst<T>(this Node go, Func<T, bool>? predicate = null) where T : class =>
        go.Search(predicate).FirstOrDefault();

    public static T GetOrAddComponent<T>(this Node go) where T : Component, new() => go.Get<T>() ?? go.AddComponent<T>();

    /// <summary>The nearest component of the type, from this node upwards.</summary>
    public static T? FindInAncestors<T>(this Node go, bool includeInactive = false) where T : class =>
        (includeInactive || go.IsLive ? go.Get<T>() : null) ?? go.Parent?.FindInAncestors<T>(includeInactive);

    /// <summary>The names from the top down, joined by "/". The scene itself is not one of them.</summary>
    public static string GetFullName(this Node go)
    {
        var scenes = World.Current.Scenes;
        var isTop = go.Parent is null || go.Parent == scenes.Root || go.Parent == scenes.Persistent;
        return isTop ? go.Name : $"{go.Parent!.GetFullName()}/{go.Name}";
    }

    /// <summary>The node at a path below this one; failing that, the first active one of that name at any depth.</summary>
    public static Node? FindSceneObject(this Node go, string name) =>
        go.Find(name) ?? go.Subtree(includeInactive: false).FirstOrDefault(node => node.Name == name);

    public static void SetLayer(this Node go, int layer)
    {
        foreach (var node in go.Subtree(includeInactive: false))
            node.Layer = layer;
    }

    public static void ToggleActive(this Node go, bool active)
    {
        if (go.Active != active)
            go.Active = active;
    }

    public static void ToggleActive(this Node go) => go.Active = !go.Active;

    /// <summary>Switches on the items up to the index, or only that one, and the rest off; or the reverse.</summary>
    public static void ToggleItems(this IReadOnlyList<Node> items, int index, bool onlyOne = false, bool reversed = false)
    {
        for (var i = 0; i < items.Count; i++)
            items[i].ToggleActive((onlyOne ? i == index : i <= index) != reversed);
    }

    private static IEnumerable<T> Search<T>(this Node go, Func<T, bool>? predicate) where T : class =>
        predicate is null ? go.FindAll<T>() : go.FindAll<T>().Where(predicate);
}
