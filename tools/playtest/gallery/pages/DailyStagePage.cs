/*
 * Plays the fifth and sixth puzzles of a daily set in one run, shooting the clear screen of each
 * and, on the last, the board and the pause popup. Each solution is keyed only once the chef is
 * ready.
 */
using Tavro;
using Zubel.Engine;

namespace Zubel.Playtest;

/// <summary>The screens of the last two puzzles of a day's set.</summary>
public sealed class DailyStagePage : IGalleryPage
{
    public void Play(Shoot shoot)
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 6), shoot.Options);
        game.WaitForCustomers();
        // The index must be set before the change to the daily puzzle, which starts from it.
        UserStorage.CurDailyIndex = 4;
        game.Manager.ChangeToDailyPuzzle();
        game.WaitForChef();
        game.KeyStoredSolution();
        game.WaitForClearButtons();
        shoot.Take(game, "clear");

        game.LeaveClearByNext();
        game.WaitForChef();
        shoot.Take(game, "game");
        game.Press(Key.Escape);
        game.Wait(0.5f);
        shoot.Take(game, "pause");
        // The game must be resumed before it can take the solution.
        game.Tap("PAUSE_RESUME");

        game.KeyStoredSolution();
        game.WaitForClearButtons();
        shoot.Take(game, "clear-last");
        game.Press(Key.Escape);
        game.WaitFor(SceneType.title);
    }
}
