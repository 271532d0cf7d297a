namespace Zubel;

/// <summary>A spinner and a line of text, up for as long as something takes.</summary>
public abstract class WaitingPopup(string textKey) : PopupBase
{
    // It may be closed in the frame it opens, so it has no opening act to wait for.
    protected override IEnumerable<Tweener> FindOpeningTweeners() => [];

    protected override void Build(Widget root) => root.Add(
        Kit.Veil(),
        Kit.Spinner(260).At(0, 80),
        Kit.Icon("Food", 130).At(0, 80).Pulsing(0.12f, 0.7f),
        Kit.Text(textKey, Theme.Title, 900).At(0, -150));
}
