namespace Zubel;

/// <summary>Slides units from cell to cell. It sits on the board's root, so a step under way ends with its board.</summary>
internal sealed class UnitMover(BoardModel model) : Component
{
    /// <summary>The unit sets off in this very frame, and is reported in the frame after it got there.</summary>
    public void Move(Node unit, Vector2 to, Action onArrived) => StartRoutine(Slide(unit, to, onArrived));

    private IEnumerator Slide(Node unit, Vector2 to, Action onArrived)
    {
        do
        {
            // The pace is read each frame, as the fast-solve button changes it in mid-step.
            var reach = Time.Delta / model.duration;
            var left = to - unit.Position;
            unit.Position = left.Length() <= reach ? to : unit.Position + Vector2.Normalize(left) * reach;
            yield return null;
        }
        while (unit.Position != to);

        onArrived();
    }
}
