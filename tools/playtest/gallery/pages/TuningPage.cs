/*
 * Photographs developer popups and two tuning views in one game. The popups go through the
 * manager, are waited for and then closed with Escape; the views have no popup type here, so each
 * is put into a panel by hand and destroyed after its picture.
 */
using Tavro;
using Zubel.Engine;

namespace Zubel.Playtest;

/// <summary>The developers' pickers and tuning panels.</summary>
public sealed class TuningPage : IGalleryPage
{
    public bool IsLocalised => false;

    public void Play(Shoot shoot)
    {
        using var game = Rig.Start(Save.AtStage(day: 2, stage: 14), shoot.Options);
        foreach (var type in new[] { PopupType.testStage, PopupType.testSelectStage, PopupType.testSelectDailyPuzzle,
            PopupType.controlTest })
        {
            game.Manager.OpenPopup(type);
            game.WaitFor(type);
            shoot.Take(game, type.ToString());
            game.Press(Key.Escape);
        }
        foreach (var (name, view) in new (string, View)[] { ("feel", new MoveCheckValueTest()),
            ("lists", new MoveCheckValueTest2()) })
        {
            // The panel is added to the game directly, so the manager does not close it. Without
            // Destroy the first would still be there when the second is taken.
            var panel = game.Add(new Panel(name, PopupControl.DEPTH_TRANSITION).Add(view.Built()));
            shoot.Take(game, name);
            panel.Destroy();
        }
    }
}
