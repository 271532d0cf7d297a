namespace Zubel;

/// <summary>
/// One step of a tutorial: the master explains, a spotlight follows the thing he speaks of, and once he has finished a hand
/// points at it. Nothing else on the screen takes a click.
/// </summary>
/// <param name="textKey">What the master says.</param>
public abstract partial class TutorialBase(string textKey) : View
{
    private Node? positionTarget;

    public virtual void Init()
    {
        speech.btnSkip.Clicked = blocker.Clicked = speech.typeEffect.Finish;
        speech.typeEffect.Finished = OnEndTypeEffect;
    }

    public virtual void Show()
    {
        Node.Active = true;
        speech.Say(textKey);
        hand.Active = false;
        speech.btnSkip.Active = true;
        positionTarget = GetPositionTarget();
        Follow();
    }

    public void Hide()
    {
        Node.Active = false;
        positionTarget = null;
    }

    protected virtual void OnEndTypeEffect()
    {
        hand.Active = true;
        speech.btnSkip.Active = false;
    }

    /// <summary>What to point at. With none, the step stays where it is.</summary>
    protected abstract Node? GetPositionTarget();

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        if (positionTarget is { IsDestroyed: false })
            spot.ScreenPosition = positionTarget.LocalToScreen((positionTarget as Widget)?.Bounds.Center ?? Vector2.Zero);
        Arrange();
    }
}
