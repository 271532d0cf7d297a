namespace Tavro;

/// <summary>Sets a toggle to a bound flag, or to its opposite.</summary>
public sealed class BindUIToggle(string dataTypeKey, Toggle uiToggle, bool reversed = false) : DataSetter<bool>(dataTypeKey)
{
    protected override void OnValueChanged(bool newValue) => uiToggle.Value = newValue != reversed;
}
