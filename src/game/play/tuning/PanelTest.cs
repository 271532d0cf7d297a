namespace Zubel;

/// <summary>An empty popup, to try things out in.</summary>
public sealed class PanelTest : PopupBase
{
    public override PopupType GetPopupType() => PopupType.none;

    protected override void Build(Widget root) => root.Add(Kit.Veil());
}
