namespace Tavro;

/// <summary>
/// One promoted app. The list comes from the web, so an address in it that is not http or https reads as empty.
/// </summary>
public sealed class PromotionInfo(Dictionary<string, object?> json)
{
    public string appBundleId { get; } = json.GetString("a");

    /// <summary>What the store knows the app by.</summary>
    public string appId { get; } = json.GetString("i");

    public string appScheme { get; } = json.GetString("s");

    public int weight { get; } = Math.Max(1, json.GetInt("w"));

    public string appName { get; } = json.GetString("n");

    public string appDesc { get; } = json.GetString("d");

    public string appLink { get; } = WebAddress(json, "l");

    public string imgThumb { get; } = WebAddress(json, "t");

    public string imgBanner { get; } = WebAddress(json, "b");

    public string imgPopup { get; } = WebAddress(json, "p");

    public string vidClip { get; } = WebAddress(json, "c");

    public PromotionReward reward { get; } = (PromotionReward)json.GetInt("r");

    public string extra { get; } = json.GetString("e");

    private static string WebAddress(Dictionary<string, object?> json, string key) =>
        Uri.TryCreate(json.GetString(key), UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? uri.AbsoluteUri
            : "";
}
