namespace Zubel.Playtest;

/// <summary>The skills that change the board, each as it begins and when it is done.</summary>
public sealed class SkillsPage : IGalleryPage
{
    private const int Stage = 8;

    public void Play(Shoot shoot)
    {
        using var game = Rig.Start(Save.AtStage(day: 1, Stage), shoot.Options);
        (UserStorage.MyPlayers, UserStorage.Crates) = ([1, 9, 10, 18, 29, 30], ["1,0", "5,0"]);
        PlayerSkillMgr.instance.RestoreSkillCount();
        game.EnterStage(1, Stage);
        foreach (var chef in UserStorage.MyPlayers[1..])
        {
            UserStorage.CurPlayer = chef;
            var skill = game.Manager.GetCurPlayerSkillType();

            // Coins are laid by chance, and sometimes not at all.
            do
                game.Stage.SetPuzzle(coin: true);
            while (!PlayerSkillMgr.BoardHasCoin);
            game.WaitUntil(() => game.Stage.gameState == GameControllerBase.GameState.gaming && !game.Stage.IsActing);
            game.Wait(0.3f);
            shoot.Take(game, $"{skill}-1");
            game.Wait(1.2f);
            shoot.Take(game, $"{skill}-2");
            game.Wait(5);
        }
    }
}
