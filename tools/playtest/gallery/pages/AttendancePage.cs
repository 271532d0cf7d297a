/*
 * Starts from a save whose attendance is due, then collects the reward and its bonus with a shot
 * at each step. It then clears the popups that follow and shows the deprecated panel by hand on
 * the same rig. Each tap needs the popup before it to be open, so the waits between them must
 * stay.
 */
using Tavro;
using Zubel.Engine;

namespace Zubel.Playtest;

/// <summary>The attendance board through its last day, and its earlier form.</summary>
public sealed class AttendancePage : IGalleryPage
{
    public void Play(Shoot shoot)
    {
        var save = Save.AtStage(day: 1, stage: 6).With(() => (UserStorage.PlayDays, UserStorage.FirstAttendance) = (6, true));
        using var game = Rig.Start(save, shoot.Options);
        game.WaitFor(PopupType.attendance);
        game.Wait(1);
        shoot.Take(game, "due");
        game.Tap("ATTENDANCE_RECEIVE");
        game.WaitFor(PopupType.attendanceBonus);
        game.Wait(0.5f);
        shoot.Take(game, "bonus");
        game.Tap("ATTENDANCE_BONUS_RECEIVE");
        // The board lies under the bonus, so it is shot only after the bonus has closed.
        game.WaitUntil(() => !game.IsOpen(PopupType.attendanceBonus));
        game.Wait(1);
        shoot.Take(game, "received");
        game.Manager.ClosePopupWithoutTween(PopupType.attendance);

        // A week of visits earns chefs, and a new chef may bring the review prompt.
        while (game.Manager.GetTopPopupType() is PopupType.playerReward or PopupType.Review)
            game.Tap(game.IsOpen(PopupType.Review) ? "REVIEW_LATER" : "CHEF_LATER");
        game.WaitForCustomers();

        // This panel is not opened through the manager, so the page builds it, adds it to the rig,
        // initialises it and sets its depth before opening it.
        var earlier = new PanelAttendance_Deprecated().Built();
        game.Add(earlier.Node);
        earlier.Init();
        earlier.SetDepth(PopupControl.DEPTH_TRANSITION);
        earlier.Open(() => { }, () => { });
        game.Wait(0.5f);
        shoot.Take(game, "earlier");
        game.Tap("UI_OK");
        game.Wait(0.6f);
        shoot.Take(game, "earlier-reward");
    }
}
