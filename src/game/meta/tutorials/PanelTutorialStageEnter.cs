namespace Zubel;

/// <summary>Flashes the aim of a stage over the screen, and closes by itself.</summary>
public sealed class PanelTutorialStageEnter : PopupBase
{
    private const float ShowTime = 1.6f;

    public override PopupType GetPopupType() => PopupType.tutorialStageEnter;

    protected override void Build(Widget root) =>
        root.Add(Kit.Ribbon("TUTORIAL_GOAL", 1000).With(new TweenScale(0, 1, ShowTime, Ease.OutExpo)));

    protected override void OnFinishOpening()
    {
        base.OnFinishOpening();
        Dismiss();
    }
}
