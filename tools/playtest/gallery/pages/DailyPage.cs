using Tavro;

namespace Zubel.Playtest;

/// <summary>The last of a day's puzzles, from the lobby's button to the wait for the next set.</summary>
public sealed class DailyPage : IGalleryPage
{
    public void Play(Shoot shoot)
    {
        using var game = Rig.Start(Save.AtStage(day: 2, stage: 13).With(() => UserStorage.CurDailyIndex = 5), shoot.Options);
        game.WaitForCustomers();
        shoot.Take(game, "button");
        game.Tap(game.Find<DailyPuzzleButton>());
        game.Wait(1);
        shoot.Take(game, "enter");
        game.EnterDailyPuzzle();
        shoot.Take(game, "board");
        game.KeyStoredSolution();
        game.WaitForClearButtons();
        shoot.Take(game, "all-clear");
        game.Tap("CLEAR_LOBBY");
        game.WaitFor(SceneType.title);
        game.Wait(2);
        shoot.Take(game, "countdown");
    }
}
