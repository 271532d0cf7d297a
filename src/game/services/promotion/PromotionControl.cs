/*
 * Fetches the list of promoted apps, keeps it in a State held by the current World, and picks
 * entries from it. CheckData is the way in: it fetches only while the list is empty, and FetchData
 * parses the text, stores the result and then calls back. The getters read that list and find
 * nothing until a fetch has succeeded. EncryptedPrefs remembers the address, the cache file and
 * the marked apps.
 */
using System.Text.Json;
using Zubel;

namespace Tavro;

/// <summary>The list of the makers' other apps: fetched once a day, and loaded once a run.</summary>
public static class PromotionControl
{
    public const string PROMOTION_URL = "_PROMOTION_URL";
    public const string PROMOTION_CACHE = "_PROMOTION_CACHE";

    private const string MarkPrefix = "_XP_";

    /// <summary>Whether a text has arrived, of whatever worth.</summary>
    public static bool isReady => Current.IsReady;

    /// <summary>
    /// Stricter than isReady: a text that cannot be parsed, or that lists only this game, sets
    /// isReady but leaves this false.
    /// </summary>
    public static bool hasData => infos.Count > 0;

    private static List<PromotionInfo> infos => Current.Infos;

    private static State Current => World.Current.Local<State>();

    public static void CheckData(string url, Action<bool> callback)
    {
        // Here the callback runs before the method returns. An empty address starts no request.
        if (hasData || url.Length == 0)
        {
            callback(hasData);
            return;
        }
        // The earlier cache path is read before the fetch, because a success overwrites it.
        var (previous, cache) = (EncryptedPrefs.GetString(PROMOTION_CACHE), RequestUtil.GetCacheFilepath(url));
        FetchData(url, cache, success =>
        {
            if (success)
            {
                // A new address may map to another cache file, and the old one would be left
                // behind. If the paths are equal, the file is still in use and must stay.
                if (previous.Length > 0 && previous != cache)
                    ReadOnlyAssetUtil.RemoveFile(previous);
                EncryptedPrefs.SetString(PROMOTION_URL, url);
                EncryptedPrefs.SetString(PROMOTION_CACHE, cache);
            }
            callback(success);
        });
    }

    public static void FetchData(string url, Action<bool> callback) => FetchData(url, "", callback);

    public static void FetchData(string url, string cacheFilepath, Action<bool> callback) =>
        RequestUtil.Text(url, cacheFilepath, text =>
    {
        // Null means unreadable and costs the cache file; an empty list is a valid reply and keeps
        // it. Both leave Infos empty.
        var parsed = Parse(text);

        // Kept, a bad reply would be all there is until tomorrow.
        if (parsed is null && cacheFilepath.Length > 0)
            ReadOnlyAssetUtil.RemoveFile(cacheFilepath);
        (Current.IsReady, Current.Infos) = (!string.IsNullOrEmpty(text), parsed ?? []);
        // Comes after the state is set, since hasData and the caller both read the new list.
        callback(hasData);
    });

    /// <summary>One entry by weight or, with <paramref name="notInstalled"/>, any of those that the device lacks.</summary>
    public static PromotionInfo? Get(bool notInstalled)
    {
        // When no entry is missing from the device, the whole list is used instead, so the result
        // can be an installed app.
        var candidates = notInstalled && GetNotInstalled() is [_, ..] lacking ? lacking : infos;
        if (candidates.Count <= 1)
            return candidates.FirstOrDefault();
        // This pick is even and ignores the weights.
        if (notInstalled)
            return candidates[Rng.Range(0, candidates.Count)];

        // Capped, so that no list can overflow the sum.
        int[] weights = [.. candidates.Select(info => Math.Min(info.weight, int.MaxValue / candidates.Count))];
        // With three entries the cap is 715,827,882, so the sum is at most 2,147,483,646 and fits
        // an int; Sum would throw on overflow. The clamp keeps the index inside the list whatever
        // RandomChoice returns.
        return candidates[Math.Clamp(MathUtil.RandomChoice(weights, weights.Sum()), 0, candidates.Count - 1)];
    }

    public static PromotionInfo? Get(string appId) => infos.Find(info => info.appId == appId);

    public static List<PromotionInfo> GetNotInstalled() => infos.FindAll(info => !IsInstalled(info));

    /// <summary>Giving <paramref name="extra"/> at all, true or false, asks for the entries that have an extra text.</summary>
    public static List<PromotionInfo> GetAll(PromotionReward? reward = null, bool? extra = null) =>
        infos.FindAll(info => (reward is null || info.reward == reward) && (extra is null || info.extra.Length > 0));

    public static bool IsInstalled(PromotionInfo info) => EngineUtil.IsInstalled(info.appId);

    public static bool IsMarked(string appId) => EncryptedPrefs.GetInt(MarkPrefix + appId) == 1;

    public static void MarkApp(string appId) => EncryptedPrefs.SetInt(MarkPrefix + appId, 1);

    private static List<PromotionInfo>? Parse(string? text)
    {
        try
        {
            // The spread runs the query here, inside the try, so an entry that throws is caught
            // below. The game's own entry is left out.
            return Json.Deserialize(text ?? "") is Dictionary<string, object?> document
                ? [.. document.GetDictionaryList("p")
                    .Select(entry => new PromotionInfo(entry ?? throw new FormatException("An entry is null.")))
                    .Where(info => info.appBundleId != EngineUtil.GetApplicationID())]
                : null;
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException or InvalidCastException
            or InvalidOperationException)
        {
            // One bad entry rejects the whole list, not just itself.
            return null;
        }
    }

    private sealed class State
    {
        public bool IsReady { get; set; }

        public List<PromotionInfo> Infos { get; set; } = [];
    }
}
