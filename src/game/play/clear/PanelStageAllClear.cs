namespace Zubel;

/// <summary>Marks the end of a day: every guest has been served.</summary>
public sealed partial class PanelStageAllClear : PopupBase
{
    public override PopupType GetPopupType() => PopupType.StageAllClear;

    public override void Init()
    {
        base.Init();
        btnClose.Clicked = Dismiss;
    }

    public void Set(int day)
    {
        lblDay.Text = Kit.Number(day);
        confetti.Clear();
        confetti.Play();
    }
}
