/*
 * Plays one stage from entry to clear, replays it, and ends in the past stages. The same game runs
 * throughout, so each block relies on the screen the previous one left behind. Some states are
 * reached by real play, others are forced by opening popups, calling Set on the clear panel or
 * dispatching events. Take waits and shoots; TakeAndClose also opens and closes the popup around
 * it.
 */
using Tavro;
using Zubel.Engine;

namespace Zubel.Playtest;

/// <summary>A stage from its entry to its clear, and the past stages.</summary>
public sealed class StagePage : IGalleryPage
{
    /// <summary>
    /// Added to the owned chefs in the save and picked near the end, to show the ready popup with
    /// another chef.
    /// </summary>
    private const int SkilledChef = 6;

    public void Play(Shoot shoot)
    {
        using var game = Rig.Start(Save.AtStage(day: 2, stage: 19).With(() =>
        {
            (UserStorage.Coin, UserStorage.AddFloor, UserStorage.ItemMove, UserStorage.Solve) = (1280, 2, 12, 1);
            UserStorage.MyPlayers = [.. UserStorage.MyPlayers, SkilledChef];
        }), shoot.Options);
        game.EnterStage(2, 19);
        // Only the first three steps are keyed, which leaves the stage unsolved for the pause.
        // KeyStoredSolution goes on to the clear after the game is resumed.
        game.KeySteps(game.RestOfSolution[..3]);
        Take("game");
        game.Press(Key.Escape);
        Take("pause");
        game.Tap("PAUSE_RESUME");

        game.KeyStoredSolution();
        game.WaitFor(PopupType.clearCeremony);
        Take("ceremony");
        game.WaitFor(PopupType.clear);
        Take("clear-stars", after: 0.56f);
        // Waits add up: with 0.56 before the stars, the coins are taken about 2.31 seconds after
        // the clear popup was found.
        Take("clear-coins", after: 1.75f);
        game.WaitForClearButtons();
        Take("clear", after: 1);
        game.Manager.OpenPopup<PanelStageAllClear>(PopupType.StageAllClear)!.Set(2);
        TakeAndClose(PopupType.StageAllClear);
        // The open clear popup is filled again with a perfect result and no new stars. Its replay
        // callback must be Restart, since LeaveClearByReplay below uses it to get back to a
        // running stage; the callbacks not needed here do nothing.
        game.Popup<PanelClear>().Set(18, clearStarNum: 3, newStarNum: 0, GameClearResult.perfect,
            onOpeningActEnd: () => game.Stage.PlayEndActClearPopup(Nothing), Nothing, Nothing, onClickReplay: Restart);
        Take("clear-perfect", after: 3.5f);
        game.LeaveClearByReplay();
        foreach (var type in new[] { PopupType.rewardStageEnter, PopupType.stageMoveConfirm, PopupType.solve })
            TakeAndClose(type);

        game.Popup<PanelGame>().itemSkillDesc.Show();
        // The stuck and solving looks are brought on by events alone, without moving a crate. The
        // stuck state is withdrawn before the solve starts, or it could linger in the next
        // picture.
        EventBus.Dispatch(GameEventType.CrateStucked);
        EventBus.Dispatch(GameEventType.ChangeTotalMove, 99);
        Take("game-stuck");
        EventBus.Dispatch(GameEventType.AllCrateNotStucked);
        EventBus.Dispatch(GameEventType.UndoMoveForSolve);
        EventBus.Dispatch(GameEventType.StartSolve);
        Take("game-solving", after: 1);

        game.Press(Key.Escape);
        game.Tap("CLEAR_LOBBY");
        // Leaving for the lobby can bring up an interstitial, which has to go before the title
        // scene is waited for and its popups are closed.
        game.DismissInterstitial();
        game.WaitFor(SceneType.title);
        game.ClosePopups();
        game.Manager.OpenPopup(PopupType.pastStage);
        Take("past", after: 0.8f);
        game.Tap(game.Find<PastStageButton>(stage => stage.StageID == 19));
        Take("ready", after: 0.9f);
        game.Tap("READY_CHANGE");
        game.WaitFor(PopupType.inventoryChef);
        // The chef is selected through the list's own handler, not by a tap. Escape then closes
        // the inventory, so the ready popup is seen again.
        game.Find<PlayerScrollView>().OnSelectItem(SkilledChef);
        game.Press(Key.Escape);
        Take("ready-other-chef", after: 0.9f);

        static void Nothing()
        {
        }

        void Restart()
        {
            game.Stage.HideTransObj();
            game.Stage.Replay();
        }

        void Take(string name, float after = 0.5f)
        {
            game.Wait(after);
            shoot.Take(game, name);
        }

        void TakeAndClose(PopupType type)
        {
            game.Manager.OpenPopup(type);
            Take(type.ToString(), after: 0.9f);
            game.Manager.ClosePopupWithoutTween(type);
        }
    }
}
