namespace Zubel;

/// <summary>Congratulates the player who has served the last day's last guest.</summary>
public sealed class PanelNoMoreStage : MessagePopup
{
    public override PopupType GetPopupType() => PopupType.noMoreStage;

    protected override void Build(Widget root) => Build(root, "NO_MORE_STAGE_TITLE",
        Kit.Area(400, 340, Effects.Rays(460), Kit.Icon("Trophy", 260).Swaying(), Effects.Twinkle(200)),
        "NO_MORE_STAGE_TEXT");
}
