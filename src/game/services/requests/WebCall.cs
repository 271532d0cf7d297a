namespace Tavro;

/// <summary>What to send: a POST of the form or, without one, a GET.</summary>
public sealed record WebCall(
    string Url, int TimeoutSeconds, WebForm? Form = null, IReadOnlyDictionary<string, string>? Headers = null);
