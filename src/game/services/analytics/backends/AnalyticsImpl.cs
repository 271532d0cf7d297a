/*
 * Defines the full set of tracking calls, with bodies that do nothing, so that a back end
 * overrides only what it can report. Calls with parameters come in two overloads, one for text
 * maps and one for object maps. A back end names the kind it takes in parameterType and overrides
 * that overload; the inherited one for the other kind converts the map through Bridge and calls
 * the override. Since each Bridge answers to a different parameterType, the two overloads cannot
 * call each other in a loop.
 */
using System.Diagnostics;
using System.Globalization;
using ObjectMap = System.Collections.Generic.Dictionary<string, object?>;
using TextMap = System.Collections.Generic.Dictionary<string, string>;

namespace Tavro;

/// <summary>
/// An analytics back end that reports nothing. A subclass overrides the calls for the kind of map that it names in
/// <see cref="parameterType"/>, and inherits the conversion from the other kind.
/// </summary>
public class AnalyticsImpl
{
    /// <summary>
    /// The text of these constants is what reaches a service, so changing a value makes later
    /// reports arrive under another name.
    /// </summary>
    public const string EVENT_ERROR_CLIENT = "ERROR_CLIENT";
    public const string EVENT_ERROR_SEREVR = "ERROR_SEREVR";
    /// <summary>
    /// ReportingAnalyticsImpl sends this as the code of a client error, not as an event name of its
    /// own.
    /// </summary>
    public const string EVENT_CUSTOM_EXCEPTION = "CUSTOM_EXCEPTION";
    public const string EVENT_LOGIN = "LOGIN";
    public const string EVENT_PAGE_VIEW = "PAGE_VIEW";
    public const string EVENT_PROMOTION_CLICK = "PROMOTION_CLICK";
    public const string EVENT_PROMOTION_INSTALLED = "PROMOTION_INSTALLED";
    public const string EVENT_SOCIAL = "SOCIAL";
    public const string EVENT_WATCH = "WATCH";
    public const string EVENT_WATCH_COMPLETE = "WATCH_COMPLETE";
    public const string EVENT_BUY = "BUY";
    public const string EVENT_BUY_COMPLETE = "BUY_COMPLETE";
    public const string EVENT_USE = "USE";
    public const string EVENT_PURCHASING = "PURCHASING";
    public const string EVENT_TUTORIAL_COMPLETE = "TUTORIAL_COMPLETE";
    public const string EVENT_GAME_PLAYING = "GAME_PLAYING";
    public const string EVENT_GAME_CLEAR = "GAME_CLEAR";

    /// <summary>
    /// Any passes neither Bridge test, so a class that keeps it must override both map overloads or
    /// the maps are dropped.
    /// </summary>
    public virtual AnalyticParameterType parameterType => AnalyticParameterType.Any;

    /// <summary>
    /// The invariant culture keeps the text the same on every device: 1.5 gives "1.5" even where a
    /// comma is the decimal sign. A null value becomes an empty text and its key stays.
    /// </summary>
    public static TextMap ConvertParameters(ObjectMap parameters) =>
        parameters.ToDictionary(entry => entry.Key, entry => string.Format(CultureInfo.InvariantCulture, "{0}", entry.Value));

    /// <summary>
    /// Only the declared type changes: the values remain strings, in a new dictionary that can be
    /// altered without touching the caller's.
    /// </summary>
    public static ObjectMap ConvertParameters(TextMap parameters) =>
        parameters.ToDictionary(entry => entry.Key, entry => (object?)entry.Value);

    /// <summary>
    /// Gives back the instance so that creation and set-up can be chained; an override should keep
    /// to that.
    /// </summary>
    public virtual AnalyticsImpl Init(IReadOnlyDictionary<string, string> options) => this;

    public virtual void TrackClientError(string code, string where, string? desc) { }

    public virtual void TrackServerError(string code, string where, string? desc) { }

    public virtual void RecordCustomException(string name, string reason, string stackTrace) { }

    public virtual void RecordCustomException(string name, string reason, StackTrace stackTrace) { }

    public virtual void SetUserId(string uid, string? name) { }

    public virtual void TrackLogin(string uid, string? platformType) { }

    public virtual void TrackView(string view, string? extra) { }

    public virtual void TrackPromotionClickDownload(string appId) { }

    public virtual void TrackPromotionInstalled(string appId) { }

    public virtual void TrackSocial(string action, int amount) { }

    public virtual void TrackWatchAds(string view) { }

    /// <summary>
    /// The lambda's argument is a text map, so the inner call resolves to the overload below. A
    /// StringString back end therefore has to override that one.
    /// </summary>
    public virtual void TrackWatchAds(string view, ObjectMap? parameters) =>
        Bridge(parameters, converted => TrackWatchAds(view, converted));

    /// <summary>
    /// The mirror of the overload above: it does something only for a StringObject back end, which
    /// has to override the object overload.
    /// </summary>
    public virtual void TrackWatchAds(string view, TextMap? parameters) =>
        Bridge(parameters, converted => TrackWatchAds(view, converted));

    public virtual void TrackWatchAdsComplete(string view) { }

    public virtual void TrackWatchAdsComplete(string view, ObjectMap? parameters) =>
        Bridge(parameters, converted => TrackWatchAdsComplete(view, converted));

    public virtual void TrackWatchAdsComplete(string view, TextMap? parameters) =>
        Bridge(parameters, converted => TrackWatchAdsComplete(view, converted));

    public virtual void TrackBuy(string item, int amount, string? where) { }

    public virtual void TrackBuyComplete(string item, int amount, string? where) { }

    public virtual void TrackUse(string item, int amount, string? where) { }

    public virtual void TrackPurchasing(string productId, float price, string? desc) { }

    public virtual void TrackPurchaseComplete(string productId, float price, string? desc) { }

    public virtual void TrackTutorial(int tutorialId) { }

    public virtual void TrackTutorialStart(int tutorialId) { }

    public virtual void TrackTutorialEnd(int tutorialId) { }

    public virtual void TrackPlaying(int gameId) { }

    public virtual void TrackPlayingStart(int gameId) { }

    /// <summary>
    /// The overload without a map does not lead to those with one, so a back end must override it
    /// separately to report such calls.
    /// </summary>
    public virtual void TrackPlayingEnd(int gameId, float score, bool clear) { }

    public virtual void TrackPlayingEnd(int gameId, float score, bool clear, ObjectMap? parameters) =>
        Bridge(parameters, converted => TrackPlayingEnd(gameId, score, clear, converted));

    public virtual void TrackPlayingEnd(int gameId, float score, bool clear, TextMap? parameters) =>
        Bridge(parameters, converted => TrackPlayingEnd(gameId, score, clear, converted));

    public virtual void TrackCustomEvent(string eventName) { }

    public virtual void TrackCustomEvent(string eventName, ObjectMap? parameters) =>
        Bridge(parameters, converted => TrackCustomEvent(eventName, converted));

    public virtual void TrackCustomEvent(string eventName, TextMap? parameters) =>
        Bridge(parameters, converted => TrackCustomEvent(eventName, converted));

    /// <summary>
    /// Sends only when the back end takes text maps. A null map becomes an empty one, so the event
    /// itself is not lost. For a StringString back end, an object map with level 5 arrives as level
    /// "5".
    /// </summary>
    private void Bridge(ObjectMap? parameters, Action<TextMap> send)
    {
        if (parameterType == AnalyticParameterType.StringString)
            send(ConvertParameters(parameters ?? []));
    }

    /// <summary>
    /// The reverse direction, for back ends that take object maps; for a text back end it does
    /// nothing, which ends the chain if the text overload was not overridden.
    /// </summary>
    private void Bridge(TextMap? parameters, Action<ObjectMap> send)
    {
        if (parameterType == AnalyticParameterType.StringObject)
            send(ConvertParameters(parameters ?? []));
    }
}
