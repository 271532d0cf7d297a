using Tavro;

namespace Zubel.Playtest;

/// <summary>The daily puzzles' entry popup, their screen, and both looks of the lobby's button.</summary>
public sealed class DailyPage : IGalleryPage
{
    public void Play(Shoot shoot)
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 6), shoot.Options);
        game.Wait(4);
        UserStorage.CurDailyIndex = 3;
        game.Manager.OpenPopup(PopupType.dailyPuzzleEnter);
        game.Wait(1);
        shoot.Take(game, "enter");
    }
}
