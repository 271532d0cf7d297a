using Zubel.Engine;

namespace Zubel.Playtest;

// What follows a cleared stage.
public sealed partial class Rig
{
    /// <summary>
    /// Waits out the ceremony and the opening act, or taps them away, and closes each popup of the clear chain.
    /// </summary>
    public void WaitForClearButtons(bool skip = true)
    {
        WaitUntil(() =>
        {
            if (Manager.IsScreenBlocked())
                return false;
            var top = Manager.GetOpeningPopup(Manager.GetTopPopupType());
            if (top is null or PanelGameBase)
                return false;
            if (top is PanelClearBase { IsActing: false })
                return top.Node.FindAll<KitButton>().Any(button => button.Name is "Next" or "Exit" && CanTap(button));
            if (skip || top is not (PanelClearBase or PanelClearCeremony))
                TapThrough(top);
            return false;
        }, Patience, "the buttons of the clear popup");
        Wait(0.5f);
    }

    /// <summary>Leaves the clear popup by its next button, for the lobby or the next daily puzzle.</summary>
    public void LeaveClearByNext() => LeaveClear("Next");

    /// <summary>Leaves the clear popup of a day's stage by its button to the lobby.</summary>
    public void LeaveClearForLobby() => LeaveClear("Home");

    /// <summary>Leaves the clear popup of a day's stage to play that stage again.</summary>
    public void LeaveClearByReplay()
    {
        LeaveClear("Retry");
        WaitForChef();
    }

    private void LeaveClear(string button)
    {
        WaitForClearButtons();
        var popup = Popup<PanelClearBase>();
        Tap(popup.Node.FindAll<KitButton>().First(found => found.Name == button));
        if (!TryWaitUntil(() => !IsOpen(popup.popupType), timeout: 2))
            DismissInterstitial();
        WaitUntil(() => !IsOpen(popup.popupType) && !Manager.IsScreenBlocked(), Patience, "the clear popup to go");
    }

    // The way out of a popup is its close button or else, as for a skip, whatever takes a tap on top of the rest.
    private void TapThrough(PopupBase popup)
    {
        var targets = popup.Node.FindAll<Widget>().Where(widget => widget.Clicked is not null && CanTap(widget)).ToList();
        var target = targets.Find(widget => widget.Name == "Skip") ?? targets.Find(widget => widget.Name == "Close");
        if ((target ?? targets.LastOrDefault()) is { } found)
            Tap(found);
    }
}
