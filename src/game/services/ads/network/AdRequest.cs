/*
 * Carries extra key-value pairs to an ad's Load, with shared instances for none and for "npa" set
 * to "1".
 */
namespace Zubel;

/// <summary>What an ad is loaded with.</summary>
public sealed record AdRequest(IReadOnlyDictionary<string, string> Extras)
{
    public static readonly AdRequest Plain = new(new Dictionary<string, string>());
    public static readonly AdRequest NonPersonalised = new(new Dictionary<string, string> { ["npa"] = "1" });
}
