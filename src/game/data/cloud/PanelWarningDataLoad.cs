namespace Zubel;

/// <summary>Asks before the cloud's progress replaces this device's.</summary>
public sealed class PanelWarningDataLoad : PanelWarningData
{
    public override PopupType GetPopupType() => PopupType.warningDataLoad;

    protected override void Build(Widget root) => Build(root, "CLOUD_LOAD", "CLOUD_LOAD_QUESTION", Device, Cloud);
}
