namespace Tavro;

/// <summary>How a call ended.</summary>
/// <param name="Status">The HTTP status; 0 when none came.</param>
/// <param name="Body">All of the body, or nothing.</param>
/// <param name="Error">None on success. After an HTTP error it begins with the status.</param>
public sealed record WebReply(int Status, byte[] Body, string? Error = null);
