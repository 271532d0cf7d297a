/*
 * Spawn takes the node recycled last or builds one; Recycle detaches it, so it stops being live,
 * but resets nothing else itself.
 */
namespace Zubel.Engine;

/// <summary>Keeps copies of a template for reuse, and makes more when it runs out.</summary>
public sealed class NodePool
{
    private readonly Template template;
    private readonly Stack<Node> spare = [];

    public NodePool(Template template, int initialCount)
    {
        this.template = template;
        for (var i = 0; i < initialCount; i++)
            spare.Push(template());
    }

    public Node Spawn(Node parent)
    {
        var node = spare.Count > 0 ? spare.Pop() : template();
        node.SetParent(parent);
        node.Active = true;
        return node;
    }

    public void Recycle(Node node)
    {
        // A node already in the pool has no parent, so recycling it twice does not push it twice.
        if (node.IsDestroyed || node.Parent is null)
            return;
        node.SetParent(null);
        spare.Push(node);
    }
}
