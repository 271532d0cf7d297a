namespace Tavro;

/// <summary>An object has neither a field nor a property of the name asked for.</summary>
public sealed class PropertyOrFieldNotFoundException(string message) : Exception(message);
