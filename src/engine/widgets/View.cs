namespace Zubel.Engine;

/// <summary>
/// A component that lays out its own widgets. What it does goes in one file of a partial class and <see cref="Build"/> in
/// another; the layout exists by the time the create hook runs.
/// </summary>
public abstract class View : Component
{
    /// <summary>The widget that the view is on.</summary>
    public Widget Root => (Widget)Node;

    protected abstract void Build(Widget root);

    /// <summary>Makes the widget that <see cref="ViewExtensions.At{T}(T, float, float)"/> puts the view on.</summary>
    protected internal virtual Widget CreateRoot() => new(GetType().Name);

    private protected override void Prepare() => Build(Root);
}
