namespace Zubel;

/// <summary>Asks before this device's progress replaces the cloud's.</summary>
public sealed class PanelWarningDataSave : PanelWarningData
{
    public override PopupType GetPopupType() => PopupType.warningDataSave;

    protected override void Build(Widget root) => Build(root, "CLOUD_SAVE", "CLOUD_SAVE_QUESTION", Cloud, Device);
}
