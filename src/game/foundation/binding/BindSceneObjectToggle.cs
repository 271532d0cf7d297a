namespace Tavro;

/// <summary>Shows a node while a bound flag is set, or while it is not.</summary>
public sealed class BindSceneObjectToggle(string dataTypeKey, Node go, bool reversed = false) : DataSetter<bool>(dataTypeKey)
{
    protected override void OnValueChanged(bool newValue) => go.ToggleActive(newValue != reversed);
}
