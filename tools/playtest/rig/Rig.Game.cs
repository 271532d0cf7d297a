using Tavro;

namespace Zubel.Playtest;

public sealed partial class Rig
{
    /// <summary>The game manager, once the main scene is up.</summary>
    public GameManager Manager
    {
        get
        {
            World.MakeCurrent();
            return GameManager.instance;
        }
    }

    /// <summary>Starts the game from a save and boots it as far as the lobby.</summary>
    public static Rig Start(Save save, RigOptions? options = null)
    {
        options ??= new RigOptions();
        var rig = Launch(options with { Save = (_ => save.Write()) + options.Save });
        rig.Boot();
        return rig;
    }

    /// <summary>Waits through the boot, agreeing if asked, until the lobby takes input.</summary>
    public void Boot()
    {
        WaitUntil(() => GameManager.Exists || All<PanelAgreement>().Count > 0);
        if (!GameManager.Exists)
        {
            // The dialog springs up from a point, and a click on the way may slip off its button.
            Wait(0.5f);
            Tap(Shows("CONSENT_AGREE") ? "CONSENT_AGREE" : "UI_YES");
        }
        WaitUntil(() => GameManager.Exists);
        WaitFor(SceneType.title);
    }

    public bool IsOpen(PopupType type) => Manager.GetOpeningPopup(type) is not null;

    /// <summary>Runs frames until the popup is open and nothing blocks the screen.</summary>
    public PopupBase WaitFor(PopupType type, float timeout = Patience)
    {
        WaitUntil(() => IsOpen(type) && !Manager.IsScreenBlocked(), timeout, $"the popup {type}");
        return Manager.GetOpeningPopup(type)!;
    }

    /// <summary>Runs frames until the screen is shown and nothing blocks it.</summary>
    public void WaitFor(SceneType scene) =>
        WaitUntil(() => Manager.GetCurSceneType() == scene && !Manager.IsScreenBlocked(), Patience, $"the screen {scene}");

    /// <summary>Closes all that is open over the screen's own panel.</summary>
    public void ClosePopups()
    {
        while (Manager.popupControl.OpenPopups is [_, .., var top])
            Manager.ClosePopupWithoutTween(top);
    }

    /// <summary>The open popup of a class.</summary>
    public T Popup<T>() where T : PopupBase => Find<T>();
}
