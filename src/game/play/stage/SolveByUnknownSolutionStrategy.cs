namespace Zubel;

/// <summary>How the automatic solve goes on from steps that have left the stored solution.</summary>
public enum SolveByUnknownSolutionStrategy
{
    /// <summary>Plays the whole solution from its first letter, for a board that is at its start.</summary>
    Reset = 0,

    /// <summary>Takes steps back until they are on the solution again.</summary>
    Undo = 1,
}
