using Tavro;
using Zubel.Engine;

namespace Zubel.Playtest;

/// <summary>A stage from its entry to its clear, and the past stages.</summary>
public sealed class StagePage : IGalleryPage
{
    public void Play(Shoot shoot)
    {
        using var game = Rig.Start(Save.AtStage(day: 2, stage: 19).With(() => UserStorage.Coin = 1280), shoot.Options);
        game.EnterStage(2, 19);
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
        Take("clear-coins", after: 1.75f);
        game.WaitForClearButtons();
        Take("clear", after: 1);
        game.LeaveClearByReplay();
        EventBus.Dispatch(GameEventType.CrateStucked);
        EventBus.Dispatch(GameEventType.UndoMoveForSolve);
        EventBus.Dispatch(GameEventType.ChangeTotalMove, 99);
        Take("game-stuck");
        EventBus.Dispatch(GameEventType.AllCrateNotStucked);
        EventBus.Dispatch(GameEventType.StartSolve);
        Take("game-solving");

        game.Manager.OpenPopup<PanelStageAllClear>(PopupType.StageAllClear)!.Set(2);
        TakeAndClose(PopupType.StageAllClear);
        foreach (var type in new[] { PopupType.rewardStageEnter, PopupType.stageMoveConfirm, PopupType.solve })
            TakeAndClose(type);
        game.Manager.OpenPopup(PopupType.pastStage);
        Take("past", after: 0.8f);
        game.Tap(game.Find<PastStageButton>(stage => stage.StageID == 19));
        TakeAndClose(PopupType.stageReady);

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
