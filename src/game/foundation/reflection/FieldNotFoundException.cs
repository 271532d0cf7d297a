namespace Tavro;

/// <summary>An object has no field of the name asked for.</summary>
public sealed class FieldNotFoundException(string message) : Exception(message);
