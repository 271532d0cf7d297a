namespace Zubel.Engine;

/// <summary>
/// Lifts its subtree out of the order of the tree: a panel of higher depth is drawn, and hit, over all lower ones.
/// </summary>
public sealed class Panel(string name = "", int depth = 0) : Widget(name)
{
    public int Depth { get; set; } = depth;
}
