namespace Zubel;

/// <summary>Asks which way the progress is to be copied.</summary>
public sealed class PanelSelectSaveLoad : ChoicePopup
{
    public override PopupType GetPopupType() => PopupType.selectSaveLoad;

    protected override void Build(Widget root) => Build(root, "OPTION_CLOUD", "CLOUD_NOTE",
        new("CloudUp", "CLOUD_SAVE", Theme.Blue, () => GameManager.instance.SaveData()),
        new("CloudDown", "CLOUD_LOAD", Theme.Orange, () => GameManager.instance.LoadData()));
}
