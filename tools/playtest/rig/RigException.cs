namespace Zubel.Playtest;

/// <summary>The game logged an error, or did not let the script do what it set out to.</summary>
public sealed class RigException(string message) : Exception(message);
