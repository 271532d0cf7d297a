using Tavro;

namespace Zubel.Playtest;

public sealed partial class Rig
{
    /// <summary>
    /// Goes from the options, opening them if need be, to the comparison of a cloud save or load, or its refusal. Each button
    /// is pressed with <paramref name="tap"/>, or else with <see cref="Tap(string)"/>.
    /// </summary>
    public void AskCloud(string saveOrLoadKey, Action<string>? tap = null)
    {
        tap ??= Tap;
        if (!IsOpen(PopupType.selectSaveLoad))
        {
            Manager.OpenPopup(PopupType.option);
            tap("OPTION_CLOUD");
        }
        tap(saveOrLoadKey);
        WaitUntil(() => Manager.GetTopPopupType() is PopupType.notice or PopupType.warningDataSave or PopupType.warningDataLoad);
    }

    /// <summary>Saves to the cloud or loads from it, as far as the notice of how that went.</summary>
    public void UseCloud(string saveOrLoadKey)
    {
        AskCloud(saveOrLoadKey);
        if (!IsOpen(PopupType.notice))
            Tap(saveOrLoadKey);
        WaitFor(PopupType.notice);
    }
}
