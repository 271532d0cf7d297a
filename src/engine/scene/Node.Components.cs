namespace Zubel.Engine;

public partial class Node
{
    private List<Component>? components;

    public IReadOnlyList<Component> Components => components ?? (IReadOnlyList<Component>)[];

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        (components ??= []).Add(component);
        component.AttachTo(this);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        for (var i = 0; i < components?.Count; i++)
        {
            if (components[i] is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nodes and components of a type in this subtree, depth first.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Subtree(includeInactive).SelectMany(node => node.Components.Prepend<object>(node)).OfType<T>();

    /// <summary>The nearest node or component of a type, from this node upwards.</summary>
    public T? FindAbove<T>() where T : class => this as T ?? GetComponent<T>() ?? Parent?.FindAbove<T>();

    internal void Forget(Component component) => components?.Remove(component);
}
