namespace Zubel;

/// <summary>Says that a solution is being looked for. Whoever opens it closes it.</summary>
public sealed class PanelSolve : PopupBase
{
    public override PopupType GetPopupType() => PopupType.solve;

    protected override void Build(Widget root) => root.Add(
        Kit.Veil(),
        Kit.Column(Theme.Gap, Kit.Icon("ItemSolve", 260).Pulsing(0.1f), Kit.Text("GAME_THINKING", Theme.Title, 900)));
}
