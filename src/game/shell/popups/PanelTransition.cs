namespace Zubel;

/// <summary>Covers the screen while one screen is swapped for another, and closes itself.</summary>
public sealed partial class PanelTransition : PopupBase
{
    private List<Tweener> tweens = [];
    private Action? onDeepDark;

    public override PopupType GetPopupType() => PopupType.transition;

    public override void Init()
    {
        base.Init();
        InitTweens();
    }

    /// <summary>Names what is done at the moment the screen is fully covered.</summary>
    /// <param name="comingBackdrop">
    /// The backdrop of the screen that is coming. It lies unseen under the blind's own from the first frame on: of that
    /// screen's pictures it takes the longest to draw, and so it is ready by the time the screen shows.
    /// </param>
    public void Set(Action onDeepDark, string comingBackdrop = "")
    {
        this.onDeepDark = onDeepDark;
        underBlind.PictureName = comingBackdrop;
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        tweens.ForEach(tween => tween.PlayForward());
    }

    public override void Close(bool tween)
    {
        base.Close(tween);
        tweens.ForEach(each => each.ResetToBeginning());
    }

    protected override IEnumerable<Tweener> FindOpeningTweeners() => [];

    private void InitTweens()
    {
        tweens = [.. tweenRoot.Components.OfType<Tweener>()];
        tweens.MinBy(tween => tween.Delay)!.Finished = OnFinish_StartTween;
        tweens.MaxBy(tween => tween.Delay)!.Finished = OnFinish_EndTween;
    }

    private void OnFinish_StartTween()
    {
        onDeepDark?.Invoke();

        // The coming screen was built in this frame, and shows from the next one on, which the blind still covers.
        var manager = GameManager.instance;
        manager.popupControl.HoldBackUnderTransition(manager.sceneChanger.Node, manager.mainCamera);
        StartRoutine(HandOverBackdrop());
    }

    private IEnumerator HandOverBackdrop()
    {
        yield return null;

        // From here on the coming screen draws its backdrop itself.
        underBlind.PictureName = "";
    }

    private void OnFinish_EndTween() => Dismiss();
}
