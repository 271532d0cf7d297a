namespace Zubel;

/// <summary>
/// A dialog, a screen's main panel or an overlay. Its opening act is the first tweener on its own root and those on the
/// root's children, as <see cref="Kit.Veil"/> and <see cref="Dialog"/> bring them.
/// </summary>
public abstract class PopupBase : View
{
    private const float DURATION_CLOSE = 1;
    private const float CurveBulge = 320;
    private const string CurveMoveTween = "CloseCurveMoveTween";
    private const string CurveScaleTween = "CloseCurveScaleTween";

    private List<Tweener> openingTweeners = [];
    private List<Panel> panels = [];
    private Tweener? maxDurationTweener;
    private Vector2 posOrigin;
    private Action? onFinishOpening;
    private Action? onClose;
    private CloseTweenMode closeActMode;

    public enum CloseTweenMode
    {
        normal,

        /// <summary>The popup flies away to <see cref="GetCloseActMoveTargetPos"/>.</summary>
        curve,
    }

    public PopupType popupType { get; private set; } = PopupType.none;

    public abstract PopupType GetPopupType();

    /// <summary>Called once, when the popup is registered: the place to bind buttons.</summary>
    public virtual void Init()
    {
        popupType = GetPopupType();
        posOrigin = Node.Position;
        panels = [.. Node.FindAll<Panel>(includeInactive: true).OrderBy(panel => panel.Depth)];
        openingTweeners = [.. FindOpeningTweeners()];
        openingTweeners.ForEach(tweener => tweener.ResetToBeginning());
        maxDurationTweener = openingTweeners.MaxBy(tweener => tweener.Duration);
    }

    public virtual void Open(Action onFinishOpening, Action onClose)
    {
        EventBus.Dispatch(GameEventType.OpenPopup, popupType);
        if (Node.IsTweening(CurveMoveTween))
            OnEndCloseCurve();
        this.onFinishOpening = onFinishOpening;
        this.onClose = onClose;
        Node.Active = true;
        closeActMode = CloseTweenMode.normal;
        if (maxDurationTweener is null)
        {
            OnFinishOpening();
            return;
        }
        maxDurationTweener.Finished = OnFinishOpening;
        openingTweeners.ForEach(tweener => tweener.PlayForward());
    }

    public virtual void Close(bool tween)
    {
        if (closeActMode == CloseTweenMode.curve)
        {
            FlyAway();
        }
        else if (tween && maxDurationTweener is not null)
        {
            maxDurationTweener.Finished = Vanish;
            openingTweeners.ForEach(tweener => tweener.PlayReverse());
        }
        else
        {
            Vanish();
        }
        EventBus.Dispatch(GameEventType.ClosePopup, popupType);
    }

    public virtual void Set(DataBase data) { }

    /// <summary>Whether the back key may close the popup now.</summary>
    public virtual bool CanClose() => true;

    /// <summary>The back key was pressed with this popup on top.</summary>
    public virtual void OnBackKey()
    {
        if (!CanClose())
            return;
        Audio.Play("UI_Back");
        Dismiss();
    }

    /// <summary>Chooses how the next close plays.</summary>
    public void SetCloseActMode(CloseTweenMode mode) => closeActMode = mode;

    public void SetDepth(int depth)
    {
        for (var i = 0; i < panels.Count; i++)
            panels[i].Depth = depth + i;
    }

    public int GetTopDepth() => panels.Aggregate(0, (top, panel) => Math.Max(top, panel.Depth));

    protected override Widget CreateRoot() => new Panel(GetType().Name).Inactive();

    /// <summary>Closes this popup at once; what most close buttons do.</summary>
    protected void Dismiss() => GameManager.instance.ClosePopupWithoutTween(popupType);

    /// <summary>Closes this popup at once for a tap beside it, with the sound of its close button.</summary>
    protected void DismissFromOutside()
    {
        Audio.Play("UI_Back");
        Dismiss();
    }

    /// <summary>The screen point that a curve close flies to.</summary>
    protected virtual Vector2 GetCloseActMoveTargetPos() => Vector2.Zero;

    protected virtual void OnCloseActStart() { }

    protected virtual void OnFinishOpening() => onFinishOpening?.Invoke();

    protected virtual IEnumerable<Tweener> FindOpeningTweeners() => Node.Components.OfType<Tweener>().Take(1)
        .Concat(Node.Children.SelectMany(child => child.Components.OfType<Tweener>()));

    private void Vanish()
    {
        openingTweeners.ForEach(tweener => tweener.ResetToBeginning());
        Node.Active = false;
        onClose?.Invoke();
    }

    private void FlyAway()
    {
        OnCloseActStart();
        SetDepth(PopupControl.DEPTH_TRANSITION);
        GameManager.instance.CloseBlock();
        Node.MoveAlong(GetClosePath(), DURATION_CLOSE).Named(CurveMoveTween).Then(OnEndCloseCurve);
        Node.ScaleTo(Vector2.Zero, DURATION_CLOSE).Named(CurveScaleTween);

        // Closed as far as the game is concerned, so its buttons must not answer on the way.
        Root.IgnoresPointer = true;
    }

    private Vector2[] GetClosePath()
    {
        var target = GetCloseActMoveTargetPos();
        var way = target - Node.Position;
        var aside = way == Vector2.Zero ? way : Vector2.Normalize(new Vector2(way.Y, -way.X));
        return [(target + Node.Position) / 2 + aside * CurveBulge, target];
    }

    private void OnEndCloseCurve()
    {
        Node.StopTweens(CurveMoveTween);
        Node.StopTweens(CurveScaleTween);
        Node.Position = posOrigin;
        Node.Scale = Vector2.One;
        Root.IgnoresPointer = false;
        closeActMode = CloseTweenMode.normal;
        Close(false);
    }

    /// <summary>What <see cref="Set"/> takes.</summary>
    public abstract class DataBase;
}
