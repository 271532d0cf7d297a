namespace Zubel;

/// <summary>Night falls on the day that is done, the next one dawns, and the popup closes itself.</summary>
public sealed partial class PanelDayFlow : PopupBase
{
    public override PopupType GetPopupType() => PopupType.dayFlow;

    public void Set(int day)
    {
        firstDay.Active = UserStorage.DayFlowFirst;
        prevDay.Active = !UserStorage.DayFlowFirst;
        UserStorage.DayFlowFirst = false;
        lblPrev.Text = Localization.Format("LOBBY_DAY", day - 1);
        lblNext.Text = Localization.Format("LOBBY_DAY", day);
        anim.Play(ANI_NAME, Dismiss);
    }
}
