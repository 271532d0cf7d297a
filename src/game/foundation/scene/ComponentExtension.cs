/*
 * Forwards to the component's Node, so a search may return the calling component itself; GetAll
 * and GetFirst also go down into active descendants.
 */
namespace Tavro;

/// <summary>The searches of <see cref="SceneObjectExtension"/>, from a component's node.</summary>
public static class ComponentExtension
{
    public static bool Has<T>(this Component c) where T : class => c.Node.Has<T>();

    public static T? Get<T>(this Component c) where T : class => c.Node.Get<T>();

    public static List<T> GetAll<T>(this Component c, Func<T, bool>? predicate = null) where T : class =>
        c.Node.GetAll(predicate);

    public static T? GetFirst<T>(this Component c, Func<T, bool>? predicate = null) where T : class => c.Node.GetFirst(predicate);

    public static T GetOrAddComponent<T>(this Component c) where T : Component, new() => c.Node.GetOrAddComponent<T>();

    /// <summary>
    /// Unless includeInactive is set, a node that is not live is passed over, but the climb still
    /// goes on to its parent.
    /// </summary>
    public static T? FindInAncestors<T>(this Component c, bool includeInactive = false) where T : class =>
        c.Node.FindInAncestors<T>(includeInactive);
}
