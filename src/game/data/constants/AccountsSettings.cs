/*
 * Carries the service options and page addresses that Constants passes on; whatever is left unset
 * reads as empty instead of null.
 */
namespace Tavro;

/// <summary>The publisher's accounts with outside services, and its pages.</summary>
public sealed record AccountsSettings
{
    public Dictionary<string, string> AnalyticOptions { get; init; } = [];
    public Dictionary<string, string> AdOptions { get; init; } = [];
    public string ReviewUrlIos { get; init; } = "";
    public string ReviewUrlAndroid { get; init; } = "";
    public string SocialPage { get; init; } = "";
    public string SocialPageChina { get; init; } = "";
}
