namespace Tavro;

/// <summary>The name and the type of a value that can be bound.</summary>
public sealed record BindingInfo(string name, BindingFieldType type);
