/*
 * Collects the sounds of one stage, from entering it to the stars.
 */
using Tavro;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class StageSoundTests
{
    [Fact]
    public void EveryStepOfAStageFromTheDropToTheStarsIsHeard()
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 3));
        List<string> heard = [];
        // Subscribed before the stage is entered, or the landing sounds would be missed.
        game.World.Audio.Played += heard.Add;
        game.EnterStage(1, 3);
        // Except leaves the expected names that were not heard; extra sounds do no harm.
        Assert.Empty(new[] { "Crate_Land", "Thud" }.Except(heard));

        game.KeyStoredSolution();
        game.WaitFor(PopupType.clear);
        game.Wait(4);
        string[] played = ["QD_player_move", "QD_player_push", "QD_Coin", "QD_crate_set", "Fanfare_Clear", "Star_1", "Star_3"];
        Assert.Empty(played.Except(heard));
    }
}
