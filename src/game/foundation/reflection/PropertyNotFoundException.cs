namespace Tavro;

/// <summary>An object has no property of the name asked for.</summary>
public sealed class PropertyNotFoundException(string message) : Exception(message);
