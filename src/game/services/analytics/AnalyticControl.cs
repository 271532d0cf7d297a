/*
 * Forwards each static call unchanged to the AnalyticsImpl installed in the current World. Init
 * replaces that back end and then starts it; calls made earlier go to a plain AnalyticsImpl, so
 * callers need no null check. Nothing is checked, paired or buffered here: what becomes of an
 * event is up to the back end.
 */
using System.Diagnostics;
using ObjectMap = System.Collections.Generic.Dictionary<string, object?>;
using TextMap = System.Collections.Generic.Dictionary<string, string>;

namespace Tavro;

/// <summary>Where analytics are reported. Every call goes to the one back end; before there is one, nowhere.</summary>
public static class AnalyticControl
{
    /// <summary>
    /// Looked up on each call rather than cached, so that it follows World.Current and a later
    /// Init.
    /// </summary>
    private static AnalyticsImpl impl => World.Current.Local<Installed>().Impl;

    /// <summary>
    /// Chooses Flurry; the other overload takes any back end.
    /// </summary>
    public static void Init(IReadOnlyDictionary<string, string> options) => Init(new FlurryImpl(), options);

    public static void Init(AnalyticsImpl impl, IReadOnlyDictionary<string, string> options)
    {
        // Installed before it is started, so an event tracked while it initialises already goes to
        // it and not to its predecessor.
        World.Current.Local<Installed>().Impl = impl;
        impl.Init(options);
    }

    public static void TrackClientError(string code, string where, string? desc) => impl.TrackClientError(code, where, desc);

    public static void TrackServerError(string code, string where, string? desc) => impl.TrackServerError(code, where, desc);

    public static void RecordCustomException(string name, string reason, string stackTrace) =>
        impl.RecordCustomException(name, reason, stackTrace);

    /// <summary>
    /// Takes a captured StackTrace as it is, for callers that have no text of it; the back end does
    /// the formatting.
    /// </summary>
    public static void RecordCustomException(string name, string reason, StackTrace stackTrace) =>
        impl.RecordCustomException(name, reason, stackTrace);

    public static void SetUserId(string uid, string? name) => impl.SetUserId(uid, name);

    public static void TrackLogin(string uid, string? platformType) => impl.TrackLogin(uid, platformType);

    public static void TrackView(string view, string? extra) => impl.TrackView(view, extra);

    public static void TrackPromotionClickDownload(string appId) => impl.TrackPromotionClickDownload(appId);

    public static void TrackPromotionInstalled(string appId) => impl.TrackPromotionInstalled(appId);

    public static void TrackSocial(string action, int amount) => impl.TrackSocial(action, amount);

    public static void TrackWatchAds(string view) => impl.TrackWatchAds(view);

    /// <summary>
    /// A bare null fits this overload and the TextMap one equally well and does not compile; leave
    /// the argument out or give it a type.
    /// </summary>
    public static void TrackWatchAds(string view, ObjectMap? parameters) => impl.TrackWatchAds(view, parameters);

    /// <summary>
    /// Needed beside the ObjectMap overload because Dictionary is invariant: a map of strings
    /// cannot be passed as a map of objects.
    /// </summary>
    public static void TrackWatchAds(string view, TextMap? parameters) => impl.TrackWatchAds(view, parameters);

    /// <summary>
    /// Separate from TrackWatchAds; the caller has to report both the start and the completion,
    /// with the same view if they are to be matched.
    /// </summary>
    public static void TrackWatchAdsComplete(string view) => impl.TrackWatchAdsComplete(view);

    public static void TrackWatchAdsComplete(string view, ObjectMap? parameters) => impl.TrackWatchAdsComplete(view, parameters);

    public static void TrackWatchAdsComplete(string view, TextMap? parameters) => impl.TrackWatchAdsComplete(view, parameters);

    public static void TrackBuy(string item, int amount, string? where) => impl.TrackBuy(item, amount, where);

    public static void TrackBuyComplete(string item, int amount, string? where) => impl.TrackBuyComplete(item, amount, where);

    public static void TrackUse(string item, int amount, string? where) => impl.TrackUse(item, amount, where);

    /// <summary>
    /// The price is a bare float with no parameter for its currency.
    /// </summary>
    public static void TrackPurchasing(string productId, float price, string? desc) =>
        impl.TrackPurchasing(productId, price, desc);

    public static void TrackPurchaseComplete(string productId, float price, string? desc) =>
        impl.TrackPurchaseComplete(productId, price, desc);

    public static void TrackTutorial(int tutorialId) => impl.TrackTutorial(tutorialId);

    /// <summary>
    /// Start and end are not matched here, so the caller has to send both with the same id.
    /// </summary>
    public static void TrackTutorialStart(int tutorialId) => impl.TrackTutorialStart(tutorialId);

    public static void TrackTutorialEnd(int tutorialId) => impl.TrackTutorialEnd(tutorialId);

    public static void TrackPlaying(int gameId) => impl.TrackPlaying(gameId);

    public static void TrackPlayingStart(int gameId) => impl.TrackPlayingStart(gameId);

    /// <summary>
    /// The outcome travels with the end event: clear tells a win from a loss, whatever the score.
    /// </summary>
    public static void TrackPlayingEnd(int gameId, float score, bool clear) => impl.TrackPlayingEnd(gameId, score, clear);

    public static void TrackPlayingEnd(int gameId, float score, bool clear, ObjectMap? parameters) =>
        impl.TrackPlayingEnd(gameId, score, clear, parameters);

    public static void TrackPlayingEnd(int gameId, float score, bool clear, TextMap? parameters) =>
        impl.TrackPlayingEnd(gameId, score, clear, parameters);

    public static void TrackCustomEvent(string eventName) => impl.TrackCustomEvent(eventName);

    public static void TrackCustomEvent(string eventName, ObjectMap? parameters) => impl.TrackCustomEvent(eventName, parameters);

    public static void TrackCustomEvent(string eventName, TextMap? parameters) => impl.TrackCustomEvent(eventName, parameters);

    /// <summary>
    /// Kept in the World rather than in a static field, so each World has its own back end. It is a
    /// class because Init sets Impl on the very object that later calls read.
    /// </summary>
    private sealed class Installed
    {
        /// <summary>
        /// Starts as the plain base, so that tracking before Init does not meet a null.
        /// </summary>
        public AnalyticsImpl Impl { get; set; } = new();
    }
}
