/*
 * Starts a rig with extra settings switched on and shoots the two places where they show, the
 * lobby's options and the pause popup of a stage.
 */
using Tavro;

namespace Zubel.Playtest;

/// <summary>What shows only when the settings ask for it: links, the developers' controls and the vibration switches.</summary>
public sealed class ConfiguredOptionsPage : IGalleryPage
{
    public void Play(Shoot shoot)
    {
        // The copy keeps the locale and language that the shoot asks for and changes only the
        // settings.
        using var rig = Rig.Start(Save.AtStage(day: 1, stage: 3), shoot.Options with
        {
            Settings = new()
            {
                ["TvGame:useDebugControls"] = "true",
                ["Store:Address"] = "https://store.example/{0}",
                ["Accounts:SocialPage"] = "https://community.example",
                ["Device:Vibrates"] = "true",
            },
        });
        rig.Manager.OpenPopup(PopupType.option);
        rig.Wait(1);
        shoot.Take(rig, "developer");
        rig.Manager.ClosePopupWithoutTween(PopupType.option);

        rig.EnterStage(1, 3);
        // Escape brings up the pause popup only on a stage, so the stage is entered first.
        rig.Press(Engine.Key.Escape);
        rig.Wait(1);
        shoot.Take(rig, "pause");
    }
}
