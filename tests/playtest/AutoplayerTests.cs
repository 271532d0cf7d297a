/*
 * Hands the autoplayer a stage that is already disturbed, and expects that stage to be cleared all
 * the same.
 */
using Tavro;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class AutoplayerTests
{
    [Theory]
    [InlineData("a wrong step")]
    [InlineData("an item in hand")]
    [InlineData("the pause")]
    public void ItTakesOverFromTheMiddleOfAStage(string state)
    {
        using var game = Rig.Play(Save.AtStage(day: 2, stage: 13).With(() => UserStorage.AddFloor = 1));
        if (state == "an item in hand")
        {
            game.UseItem(SkillType.AddFloor);
        }
        else if (state == "the pause")
        {
            game.Press(Engine.Key.Escape);
        }
        else
        {
            // ToList fixes the wrong directions before the first key press. Filtered lazily, the
            // list would follow a solution that changes with each step.
            foreach (var step in "URDL".Where(step => step != game.RestOfSolution[0]).ToList())
                game.Press(Rig.KeyFor(step), 0.5f);
        }
        new Autoplayer(game).ClearStages(1);
        Assert.True(TableStage.instance.IsCleared(2, 13));
    }
}
