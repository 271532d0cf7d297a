namespace Tavro;

/// <summary>The list of the values that can be bound.</summary>
public sealed class BindingInfos : SingletonSO<BindingInfos>
{
    public List<BindingInfo> properties { get; init; } = [];

    public BindingInfo? this[string name] => properties.Find(info => info.name == name);
}
