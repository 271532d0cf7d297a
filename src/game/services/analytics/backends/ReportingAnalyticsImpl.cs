/*
 * Gives each tracking call an event name and a text map, then passes both to SendEvent or
 * SendError, which a subclass implements for its service. The maps are built by small helpers:
 * About copies the caller's parameters and sets the subject's id, Outcome adds success, Trade adds
 * place and amount, and With adds a text only if there is one. Object maps arrive through the
 * inherited overloads, which convert them and call the text overloads here. TrackPurchaseComplete
 * is not covered, so a subclass has to override it to report purchases.
 */
using System.Diagnostics;
using System.Globalization;
using TextMap = System.Collections.Generic.Dictionary<string, string>;

namespace Tavro;

/// <summary>
/// Turns each tracking call into a named event with text parameters, the same for every service that takes those.
/// </summary>
public abstract class ReportingAnalyticsImpl : AnalyticsImpl
{
    /// <summary>
    /// Key for what the event is about: a view, an item, a game or, for errors, the code.
    /// </summary>
    private const string Id = "cid";
    private const string Success = "success";

    /// <summary>
    /// Sealed because the overrides here take text maps; another value would stop the inherited
    /// overloads from converting object maps for them.
    /// </summary>
    public sealed override AnalyticParameterType parameterType => AnalyticParameterType.StringString;

    public override void TrackClientError(string code, string where, string? desc) =>
        Error(EVENT_ERROR_CLIENT, code, where, desc);

    public override void TrackServerError(string code, string where, string? desc) =>
        Error(EVENT_ERROR_SEREVR, code, where, desc);

    /// <summary>
    /// An exception is reported as a client error with CUSTOM_EXCEPTION as its code, name and
    /// reason as its place, and the trace as its description. The call is virtual, so a subclass
    /// that extends TrackClientError handles exceptions too.
    /// </summary>
    public override void RecordCustomException(string name, string reason, string stackTrace) =>
        TrackClientError(EVENT_CUSTOM_EXCEPTION, $"{name}: {reason}", EngineUtil.ParseStackTraceToString(stackTrace));

    public override void RecordCustomException(string name, string reason, StackTrace stackTrace) =>
        RecordCustomException(name, reason, stackTrace.ToString());

    public override void TrackLogin(string uid, string? platformType) =>
        SendEvent(EVENT_LOGIN, With(new() { ["user_id"] = uid }, "platform", platformType));

    public override void TrackView(string view, string? extra) => SendEvent(EVENT_PAGE_VIEW, With(About(view), "extra", extra));

    public override void TrackPromotionClickDownload(string appId) => SendEvent(EVENT_PROMOTION_CLICK, About(appId));

    public override void TrackPromotionInstalled(string appId) => SendEvent(EVENT_PROMOTION_INSTALLED, About(appId));

    public override void TrackSocial(string action, int amount) => SendEvent(EVENT_SOCIAL, Trade(About(action), amount, null));

    /// <summary>
    /// Naming the map's type picks the text overload, which does the sending.
    /// </summary>
    public override void TrackWatchAds(string view) => TrackWatchAds(view, new TextMap());

    public override void TrackWatchAds(string view, TextMap? parameters) => SendEvent(EVENT_WATCH, About(view, parameters));

    public override void TrackWatchAdsComplete(string view) => TrackWatchAdsComplete(view, new TextMap());

    public override void TrackWatchAdsComplete(string view, TextMap? parameters) =>
        SendEvent(EVENT_WATCH_COMPLETE, About(view, parameters));

    public override void TrackBuy(string item, int amount, string? where) =>
        SendEvent(EVENT_BUY, Trade(About(item), amount, where));

    /// <summary>
    /// Differs from TrackBuy in its event name and in carrying success "1"; TrackBuy has no success
    /// key.
    /// </summary>
    public override void TrackBuyComplete(string item, int amount, string? where) =>
        SendEvent(EVENT_BUY_COMPLETE, Trade(Outcome(item, true), amount, where));

    public override void TrackUse(string item, int amount, string? where) =>
        SendEvent(EVENT_USE, Trade(Outcome(item, true), amount, where));

    public override void TrackPurchasing(string productId, float price, string? desc)
    {
        var map = About(productId);
        // Always four decimals with a point: 1.5 is sent as "1.5000".
        map["price"] = price.ToString("0.0000", CultureInfo.InvariantCulture);
        map["currency"] = EngineUtil.GetCurrencyCode();
        SendEvent(EVENT_PURCHASING, With(map, "description", desc));
    }

    public override void TrackTutorial(int tutorialId) => SendEvent(EVENT_TUTORIAL_COMPLETE, Outcome($"TUTO_{tutorialId}", true));

    /// <summary>
    /// Start and end share both event name and id, so only success tells them apart: tutorial 3
    /// sends TUTO_SE_3 with "0" here and with "1" at its end. TrackTutorial uses TUTO_3 instead.
    /// </summary>
    public override void TrackTutorialStart(int tutorialId) =>
        SendEvent(EVENT_TUTORIAL_COMPLETE, Outcome($"TUTO_SE_{tutorialId}", false));

    public override void TrackTutorialEnd(int tutorialId) =>
        SendEvent(EVENT_TUTORIAL_COMPLETE, Outcome($"TUTO_SE_{tutorialId}", true));

    public override void TrackPlaying(int gameId) => SendEvent(EVENT_GAME_PLAYING, Outcome($"PLAYING_{gameId}", true));

    /// <summary>
    /// A start carries no success key, while TrackPlaying sends the same name and id with success
    /// "1".
    /// </summary>
    public override void TrackPlayingStart(int gameId) => SendEvent(EVENT_GAME_PLAYING, About($"PLAYING_{gameId}"));

    public override void TrackPlayingEnd(int gameId, float score, bool clear) =>
        TrackPlayingEnd(gameId, score, clear, new TextMap());

    public override void TrackPlayingEnd(int gameId, float score, bool clear, TextMap? parameters)
    {
        var map = Outcome($"PLAYING_{gameId}", clear, parameters);
        // Written after the caller's parameters, so it replaces a "score" among them; 12.5 is sent
        // as "12.50".
        map["score"] = score.ToString("0.00", CultureInfo.InvariantCulture);
        SendEvent(EVENT_GAME_CLEAR, map);
    }

    public override void TrackCustomEvent(string eventName) => SendEvent(eventName, []);

    /// <summary>
    /// The name is used as given and no id is added; a map that is not null goes on without being
    /// copied.
    /// </summary>
    public override void TrackCustomEvent(string eventName, TextMap? parameters) => SendEvent(eventName, parameters ?? []);

    protected abstract void SendEvent(string name, TextMap parameters);

    /// <summary>
    /// Here id is the event name, such as ERROR_CLIENT, and the parameters repeat code and where
    /// for services that take only a map.
    /// </summary>
    protected abstract void SendError(string id, string code, string where, TextMap parameters);

    /// <summary>
    /// The copy leaves the caller's map untouched and lets the other helpers add to it. The id is
    /// set last, so it replaces a "cid" among the parameters.
    /// </summary>
    private static TextMap About(string id, TextMap? parameters = null) => new(parameters ?? []) { [Id] = id };

    private static TextMap Outcome(string id, bool success, TextMap? parameters = null) =>
        With(About(id, parameters), Success, success ? "1" : "0");

    /// <summary>
    /// The amount is always written, even when it is 0; a null or empty place is left out.
    /// </summary>
    private static TextMap Trade(TextMap map, int amount, string? where) =>
        With(With(map, "where", where), "amount", amount.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Changes the given map and returns that same one, so pass only a map made for this event. A
    /// null or empty value adds no key, and leaves a value already under that key in place.
    /// </summary>
    private static TextMap With(TextMap map, string key, string? valueIfAny)
    {
        if (!string.IsNullOrEmpty(valueIfAny))
            map[key] = valueIfAny;
        return map;
    }

    /// <summary>
    /// The code takes the id key, so an error report has the same leading key as other events.
    /// </summary>
    private void Error(string id, string code, string where, string? desc) =>
        SendError(id, code, where, With(new() { [Id] = code, ["where"] = where }, "description", desc));
}
