namespace Zubel.Engine;

/// <summary>
/// A scene object: a place in the tree that carries components. A new node belongs to no scene; it comes alive once it
/// hangs, active, under a scene's root.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private bool active = true;

    public string Name { get; set; } = name;

    /// <summary>What kind of thing this is, for those that meet it in a trigger.</summary>
    public string Tag { get; set; } = "";

    /// <summary>A number that the game may group nodes by.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch. Switching off hides it and all below it and ends their routines.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshLiveness();
        }
    }

    /// <summary>Whether the node is in a scene, and it and all its ancestors are active.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsSceneRoot { get; set; }

    internal List<Node> ChildList => children;

    /// <summary>Lets a component stand in a layout for the node it is on.</summary>
    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Makes this the last child of <paramref name="parent"/>, or takes it out of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Name}\" cannot become a child of itself.");
        if (keepWorldPosition)
            Position = parent?.ToLocal(WorldPosition) ?? WorldPosition;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        RefreshLiveness();
    }

    /// <summary>Moves the node among its siblings: later ones are drawn over earlier ones.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
            return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The child of that name, or the node at a path such as "body/head".</summary>
    public Node? Find(string path)
    {
        var found = this;
        foreach (var step in path.Split('/'))
            found = found?.children.Find(child => child.Name == step);
        return found;
    }

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = true)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].active)
                    pending.Push(node.children[i]);
            }
        }
    }

    /// <summary>Disables and destroys the node and all below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        var doomed = Subtree().ToList();
        foreach (var node in doomed)
            node.IsDestroyed = true;
        RefreshLiveness();
        foreach (var component in doomed.SelectMany(node => node.Components).ToList())
            component.Destroy();
        Parent?.children.Remove(this);
        Parent = null;
    }

    public override string ToString() => $"{GetType().Name} \"{Name}\"";

    // The whole subtree is settled before any component hears of it, since a callback may change the tree again.
    internal void RefreshLiveness()
    {
        List<Component>? affected = null;
        Settle(Parent?.IsLive ?? IsSceneRoot, ref affected);
        affected?.ForEach(static component => component.Refresh());
    }

    private void Settle(bool parentIsLive, ref List<Component>? affected)
    {
        var live = parentIsLive && active && !IsDestroyed;
        if (live == IsLive)
            return;
        IsLive = live;
        if (components is not null)
            (affected ??= []).AddRange(components);
        foreach (var child in children)
            child.Settle(live, ref affected);
    }
}
