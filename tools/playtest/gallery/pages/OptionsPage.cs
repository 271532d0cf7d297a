/*
 * Walks one game through the small popups, then the options with sign-out, leaderboard,
 * achievements and cloud saving. Everything happens in the same rig, so each step starts from what
 * the last one left on screen, and the Escape presses between them clear the way for the next tap.
 * Scores, achievements and coins are changed directly between shots to give the screens something
 * to show. The local Take waits a second before each picture.
 */
using Tavro;

namespace Zubel.Playtest;

/// <summary>The options, all that they lead to, and the small popups.</summary>
public sealed class OptionsPage : IGalleryPage
{
    private static readonly PopupType[] SmallPopups =
    [
        PopupType.language, PopupType.selectSaveLoad, PopupType.selectRankAchieve, PopupType.loadingSave,
        PopupType.loadingLoad, PopupType.credit, PopupType.noMoreStage, PopupType.notification,
    ];

    public void Play(Shoot shoot)
    {
        using var rig = Rig.Start(Save.AtStage(day: 1, stage: 3).With(() => UserStorage.Coin = 1280), shoot.Options);
        foreach (var popup in SmallPopups)
        {
            rig.Manager.OpenPopup(popup);
            Take(popup.ToString());
            // Closed without its tween, so that no half-closed popup shows in the next picture.
            rig.Manager.ClosePopupWithoutTween(popup);
        }
        rig.Manager.OpenPopup(PopupType.option);
        Take("main");

        rig.Tap("OPTION_SIGN_OUT");
        Take("signed-out");
        rig.Tap("OPTION_LEADERBOARD");
        Take("leaderboard-empty");
        rig.Press(Engine.Key.Escape);

        var profile = rig.Find<Desktop.LocalGameServices>().Profile;
        // Four scores on consecutive days, growing with the square of the day: 9, 36, 81 and 144.
        // They are posted after the empty leaderboard has been taken, and the board is then opened
        // afresh.
        for (var day = 1; day <= 4; day++)
            profile.Post(Tavro.Constants.LEADERBOARD_TOTAL_STAR, new DateOnly(2030, 3, day), day * day * 9);
        rig.Tap("OPTION_LEADERBOARD");
        Take("leaderboard");
        rig.Press(Engine.Key.Escape);

        foreach (var achievement in AchievementDescription.All.Where(achievement => achievement.Threshold <= 100))
            SocialControl.instance.CompleteAchievement(achievement.GlobalId);
        SocialControl.instance.ShowAchievements();
        Take("achievements");
        rig.Press(Engine.Key.Escape);

        rig.AskCloud("CLOUD_SAVE");
        Take("save");
        rig.Tap("CLOUD_SAVE");
        rig.Tap("UI_OK");
        // The save began with 1280 coins. Changing them only after the cloud save makes the
        // running game differ from the copy by the time the load is asked for.
        UserStorage.Coin = 25;
        rig.AskCloud("CLOUD_LOAD");
        Take("load");
        rig.Tap("CLOUD_LOAD");
        Take("loaded");

        void Take(string name)
        {
            rig.Wait(1);
            shoot.Take(rig, name);
        }
    }
}
