namespace Zubel;

/// <summary>Undoes step after step while it is held, and keeps the hand that holds it from dragging the chef.</summary>
public sealed class UndoButton() : TouchButton(FirstDelay, RepeatDelay)
{
    /// <summary>Longer than a tap, which is one undo by its click.</summary>
    private const float FirstDelay = 0.4f;

    /// <summary>Longer than an undo takes, or every other one would be refused.</summary>
    private const float RepeatDelay = 0.13f;

    protected override void OnPlay() => PlayerController.instance.TurnOff();

    protected override void OnStop() => PlayerController.instance.TurnOnUnlessCovered();
}
