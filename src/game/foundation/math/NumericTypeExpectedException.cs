namespace Tavro;

/// <summary>A <see cref="NumericType"/> was given something that is not a number.</summary>
public sealed class NumericTypeExpectedException(string? message = null, Exception? inner = null) : Exception(message, inner);
