/*
 * Shoots the lobby's gift box ready and cooling, then two gifts, the first at several moments of
 * its opening.
 */
using Tavro;
using static Zubel.PanelHintStageReward;

namespace Zubel.Playtest;

/// <summary>The lobby's gift box, and a gift from its landing to the count.</summary>
public sealed class GiftPage : IGalleryPage
{
    public void Play(Shoot shoot)
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 6), shoot.Options);
        game.Wait(6);
        shoot.Take(game, "lobby-box");
        // Marking a reward as taken just now puts the box into its cooling state.
        UserStorage.RewardedTimeFromTitle = StoredText.Of(TimeManager.Now);
        game.Wait(2);
        shoot.Take(game, "lobby-box-cooling");

        game.Manager.GiveReward(PuzzleRewardType.Coin, 1250, GiftBoxType.Ad);
        game.Wait(1);
        shoot.Take(game, "rattle");
        // The waits add up, so the three shots show the gift at 1, 1.5 and 2.4 seconds.
        game.Wait(0.5f);
        shoot.Take(game, "burst");
        game.Wait(0.9f);
        shoot.Take(game, "count");
        // The first gift must be gone before the second is given, as both use the same popup.
        game.WaitUntil(() => !game.IsOpen(PopupType.hintStageReward));

        game.Manager.GiveReward(PuzzleRewardType.Hint, 5, mode: Mode.Purchase);
        game.Wait(2.8f);
        shoot.Take(game, "purchase");
    }
}
