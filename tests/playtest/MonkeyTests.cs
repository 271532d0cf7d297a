/*
 * Checks that a random run can be repeated from its seed, and that the auditor reports a game
 * state spoiled on purpose. The finding's text does two jobs: it selects the damage in Spoil and
 * must appear in the exception's message.
 */
using System.IO;
using Tavro;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void ASeedReplays()
    {
        Assert.Equal(Trace(), Trace());

        static string Trace()
        {
            var trace = new StringWriter();
            var run = new MonkeyRun(seed: 2, trace);
            run.Play();
            // Two runs that failed alike would also have equal traces, so failure is ruled out
            // separately.
            Assert.Null(run.Failure);
            return trace.ToString();
        }
    }

    [Theory]
    [InlineData("Dia is -1")]
    [InlineData("stage 2 fell from 3 to 1")]
    [InlineData("notice has outlasted")]
    [InlineData("stays blocked")]
    public void TheAuditorFindsWhatIsAmiss(string finding)
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 3));
        var auditor = new Auditor(game);
        game.Stepped += auditor.Watch;
        // A first check must pass on the untouched game, so that what is thrown later is due to
        // the damage.
        auditor.Check();

        var found = Assert.Throws<RigException>(() =>
        {
            // Spoiling belongs inside the guarded call, because the auditor also watches each step
            // and can throw while Spoil waits.
            Spoil(game, finding);
            auditor.Check();
        });
        Assert.Contains(finding, found.Message);
    }

    private static void Spoil(Rig game, string finding)
    {
        switch (finding)
        {
            // The counters' setters stop at 0, so only a write past them can leave one below.
            case "Dia is -1":
                EncryptedPrefs.SetInt(Tavro.Constants.KEY_DIA, -1);
                break;
            case "stage 2 fell from 3 to 1":
                TableStage.instance.SetStarNum(1, 2, 1);
                break;
            // A change of screen takes its popups along, so the lobby's panel is taken from under the notice.
            case "notice has outlasted":
                game.Manager.OpenNotice("Hello");
                game.Manager.ClosePopupWithoutTween(PopupType.title);
                game.Wait(1);
                break;
            default:
                game.Manager.OpenBlock2();
                // The block has to last longer than the rig's patience, so the wait goes one
                // beyond it.
                game.Wait(Rig.Patience + 1);
                break;
        }
    }
}
