/*
 * Takes one rig through the advertising screens in turn: the banner with its tips, a full card per
 * tip, the loading and failure popups, and last the buttons that offer a video. Each part closes
 * or finishes what it opened before the next begins, since all of them share the rig's screen.
 */
using Tavro;
using Zubel.Desktop;
using Zubel.Engine;

namespace Zubel.Playtest;

/// <summary>The banner, every tip card, the video buttons and the popups around them.</summary>
public sealed class AdsPage : IGalleryPage
{
    public void Play(Shoot shoot)
    {
        using var rig = Rig.Start(Save.AtStage(day: 1, stage: 3), shoot.Options);
        rig.Manager.ShowBanner();
        var banner = rig.WaitFor<TipStrip>();
        for (var tip = 1; tip <= Tip.All.Count; tip++)
        {
            rig.Wait(1);
            shoot.Take(rig, $"banner-{tip}");
            // The tap comes after the shot, so banner-1 shows the strip as it first stands.
            rig.Tap(banner);
        }

        for (var tip = 1; tip <= Tip.All.Count; tip++)
        {
            // Odd tips come with a rewarded video and even ones with an interstitial, so both
            // kinds of card are shot.
            var rewarded = tip % 2 == 1;
            Action<Action<bool>> show = rewarded ? AdsManager.instance.ShowRewardVideo : AdsManager.instance.ShowInterstitial;
            show(_ => { });
            var card = rig.WaitFor<TipCard>();
            // The first half of the cards is shot early and the rest late, to show a card in both
            // states. Were there five tips, cards 1 and 2 would wait 1.5 seconds and cards 3 to 5
            // would wait 6.
            rig.Wait(tip <= Tip.All.Count / 2 ? 1.5f : 6);
            shoot.Take(rig, $"card-{tip}");
            // The late shots may come after this point and the early ones before it, so the tap
            // waits for the card itself to say that it is watched.
            rig.WaitUntil(() => card.IsWatched);
            rig.Tap(card.DoneButton);
            rig.Wait(0.5f);
        }

        foreach (var (name, type) in new[] { ("loading", PopupType.adLoading), ("failed", PopupType.adLoadingFail) })
        {
            rig.Manager.OpenPopup(type);
            rig.Wait(0.5f);
            shoot.Take(rig, name);
            rig.Press(Key.Escape);
        }
        ShootButtons(shoot, rig);
    }

    private static void ShootButtons(Shoot shoot, Rig rig)
    {
        ItemSkillManager.instance.UpdateAdSkillRegenDate();
        (UserStorage.ShopCoinAd, UserStorage.SolveAD) = (0, 0);
        var (spent, bubble) = (new SkillAdButton().Built(), new InGameRewardAdButton().At(0, 500));
        rig.Add(new Panel("Buttons", PopupControl.DEPTH_TRANSITION)).Add(
            Kit.Backdrop("Game"),
            Kit.Grid(2, 50,
                new AttendanceAdButton().Built(), new ShopAdCoinRewardButton().Built(), new SkillAdButton().Built(), spent),
            bubble);
        spent.SetSkillType(SkillType.Solve);
        foreach (var type in new[] { PuzzleRewardType.Dia, PuzzleRewardType.Coin, PuzzleRewardType.Hint })
        {
            // One bubble serves all three rewards, so what the last turn showed is hidden first.
            bubble.AllHideButton();
            bubble.ShowRewardButton(type);
            rig.Wait(6);
            shoot.Take(rig, $"buttons-{type}".ToLowerInvariant());
        }
    }
}
