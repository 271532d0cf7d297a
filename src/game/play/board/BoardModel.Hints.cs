namespace Zubel;

// Hints follow the one solution that is stored with the puzzle.
public sealed partial class BoardModel
{
    /// <summary>The letters U, R, D and L; empty when the puzzle came without one.</summary>
    public string solution { get; private set; } = "";

    /// <summary>The next letter to play. Ask <see cref="HasHint()"/> first.</summary>
    public char hint => HasHint() ? solution[historyChars.Length] : throw new InvalidOperationException("hintSolution is Empty");

    /// <summary>Whether the steps taken so far are the beginning of the solution.</summary>
    public bool HasHint() => HasHint(historyChars);

    public bool HasHint(string history) => solution != "" && solution.StartsWith(history, StringComparison.Ordinal);

    /// <summary>How many steps are left once those that strayed from the solution are undone.</summary>
    public int GetStartingMoveAfterSolvingUndo() => solution.AsSpan().CommonPrefixLength(historyChars);

    public void FindSolution(Action<string> onFound)
    {
        EventBus.Dispatch(GameEventType.StartingMoveAfterSolvingUndo, GetStartingMoveAfterSolvingUndo());
        onFound(solution);
    }
}
