/*
 * Films the tutorials in two games: a fresh save played through its first stage, then a save at
 * stage 6 for the later lessons. Most steps go through Follow, which hears the tutorial out, takes
 * it and then does what it asks. That last act often opens the screen on which the next lesson
 * appears, so the order of the calls matters. Where a screen would be in the way, it is closed by
 * hand.
 */
using Tavro;

namespace Zubel.Playtest;

/// <summary>Every tutorial step, in the order in which a new player meets them.</summary>
public sealed class TutorialPage : IGalleryPage
{
    public void Play(Shoot shoot)
    {
        using (var fresh = Rig.Start(Save.Fresh, shoot.Options))
            PlayFirstStage(fresh, shoot);

        // The solve lesson is marked as not yet seen, so that tapping the front customer further
        // down can bring it up.
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 6).With(() => UserStorage.TutorialSolve = false), shoot.Options);
        game.WaitForCustomers();
        TutorialMgr.instance.OpenTutorialPopup_Lobby(PanelTutorialLobby.Mode.menuForInterior);
        Follow<TutorialMenu>(game, shoot, "menu");
        Follow<TutorialInterior>(game, shoot, "interior");
        game.Manager.ClosePopupWithoutTween(PopupType.inventoryInterior);
        TutorialMgr.instance.OpenTutorialPopup_Lobby(PanelTutorialLobby.Mode.pastStage);
        Follow<TutorialPastStage>(game, shoot, "past-stage");
        // The past stages close before the lobby menu they were reached from, which clears the way
        // to the customer.
        game.Manager.ClosePopupWithoutTween(PopupType.pastStage);
        game.Manager.ClosePopupWithoutTween(PopupType.lobbyMenu);
        game.TapFrontCustomer();
        Follow<TutorialSolve>(game, shoot, "solve");
        game.Manager.ClosePopupWithoutTween(PopupType.skill);
        game.Manager.OpenPopup(PopupType.tutorialStageEnter);
        game.Wait(1);
        shoot.Take(game, "stage-enter");
    }

    private static void PlayFirstStage(Rig game, Shoot shoot)
    {
        Follow<TutorialCustomer>(game, shoot, "customer");
        game.HearOut<TutorialFirstPlay>();
        game.Wait(0.6f);
        shoot.Take(game, "first-play");
        game.KeyStoredSolution();
        game.LeaveClearByNext();
        game.WaitFor<TutorialLobbyDesc>();
        game.Wait(0.7f);
        shoot.Take(game, "master");
        // The description has three pages. Each is heard out, taken and then skipped, and the skip
        // leads on to the next.
        for (var page = 1; page <= 3; page++)
        {
            game.HearOut<TutorialLobbyDesc>();
            shoot.Take(game, $"lobby-{page}");
            game.Tap(game.Find<KitButton>("TutorialSkip"));
        }
    }

    /// <summary>
    /// The picture must come before FollowTutorial, which carries out the tap and so ends the step.
    /// The short wait lets the tutorial settle after its text.
    /// </summary>
    private static void Follow<T>(Rig game, Shoot shoot, string name) where T : TutorialClick
    {
        game.HearOut<T>();
        game.Wait(0.45f);
        shoot.Take(game, name);
        game.FollowTutorial<T>();
    }
}
