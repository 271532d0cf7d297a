/*
 * Plays three stages on one rig, feeding them keys and shooting a short moment after a key so that
 * the movement is caught half way.
 */
namespace Zubel.Playtest;

/// <summary>Boards from the smallest to the largest, and a push as it happens.</summary>
public sealed class BoardPage : IGalleryPage
{
    public bool IsLocalised => false;

    public void Play(Shoot shoot)
    {
        using var game = Rig.Play(Save.AtStage(day: 1, stage: 3), shoot.Options);
        game.Wait(0.5f);
        shoot.Take(game, "coins");
        game.KeySteps(game.RestOfSolution[..2]);
        // The remaining solution is read afresh after the two steps above, so this is the step
        // that follows them.
        game.Press(Rig.KeyFor(game.RestOfSolution[0]));
        game.Wait(0.25f);
        shoot.Take(game, "served");

        game.EnterStage(day: 1, stage: 9);
        game.KeySteps("RURRUULLL");
        game.Press(Rig.KeyFor('L'));
        game.Wait(0.15f);
        shoot.Take(game, "blocked");

        var puzzles = TablePuzzle.instance;
        // Looks only at the last stage of each day. Rows are compared before columns, so 9 by 5
        // beats 8 by 12.
        var largest = Enumerable.Range(1, puzzles.GetMaxDay())
            .Select(day => puzzles.GetNormalPuzzle(day, puzzles.GetLastStageID(day)))
            .MaxBy(puzzle => (puzzle.Rows, puzzle.Cols))!;
        game.EnterStage(largest.Day, largest.StageID);
        game.KeySteps(game.RestOfSolution[..(game.RestOfSolution.Length / 2)]);
        shoot.Take(game, "largest");
    }
}
