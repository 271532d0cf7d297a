/*
 * Starts the whole game through the rig and checks the way from the first page to a running
 * GameManager: the consent question for each locale, the reading of the puzzles, and the stage
 * taken from a save. Tests that begin with Rig.Launch meet the agreement and must tap it
 * themselves, while Rig.Start hands back a game whose GlobalData can be read at once.
 */
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class BootTests
{
    [Theory]
    [InlineData("en-US", 3.3f, "CONSENT_AGREE", "UI_NO")]
    [InlineData("en-IE", 3.3f, "UI_NO", "CONSENT_AGREE")]
    [InlineData("en-CN", 6.1f, "CONSENT_AGREE", "UI_NO")]
    public void ConsentIsAskedOnceAfterThePagesOfTheCountry(string locale, float pagesTime, string offered, string notOffered)
    {
        using var game = Rig.Launch(new RigOptions { Locale = locale });
        game.WaitFor<PanelAgreement>();
        Assert.InRange(Time.Now, pagesTime, pagesTime + 0.15f);
        game.Wait(10);
        Assert.False(GameManager.Exists);
        Assert.False(game.Shows(notOffered));
        Assert.False(game.Shows("CONSENT_PRIVACY"));

        game.Tap(offered);
        game.WaitUntil(() => GameManager.Exists);
        game.Restart();
        // No tap follows the restart, so GameManager can appear in time only if the answer was
        // kept and the question is not put again.
        game.WaitUntil(() => GameManager.Exists, timeout: pagesTime + 1.5f);
    }

    [Fact]
    public void ThePuzzlesAreReadBehindTheLoadingBarWhichStillTakesItsSecond()
    {
        using var game = Rig.Launch();
        game.WaitFor<PanelAgreement>();
        game.Wait(1);
        game.Tap("CONSENT_AGREE");
        game.WaitUntil(() => TablePuzzle.instance.GetMaxDay() > 0);
        var read = Time.Now;
        Assert.False(GameManager.Exists);
        game.WaitUntil(() => GameManager.Exists);
        Assert.InRange(Time.Now - read, 0.7f, 1.2f);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(999)]
    public void AStoredStageOutsideItsDayFallsBackToTheFirst(int day)
    {
        // The save is made for day 1, stage 6, and then its day alone is overwritten, so the two
        // no longer belong together. The fallback moves the current stage but keeps the progress:
        // stage 5 of day 1 still counts as cleared.
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 6).With(() => UserStorage.FactoryDay = day));
        Assert.Equal((1, 1), (GlobalData.CurFactoryDay, GlobalData.CurStageID));
        Assert.True(TableStage.instance.IsCleared(1, 5));
    }
}
