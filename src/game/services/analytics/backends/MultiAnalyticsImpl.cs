/*
 * Repeats each tracking call on every back end in its list, one after another on the calling
 * thread. Maps are passed on in the form they came in, and each back end converts them according
 * to its own parameterType. This class keeps the inherited Any, so it has to override both map
 * overloads, or the inherited ones would drop the map. A tracking call added to AnalyticsImpl
 * needs an override here too, otherwise it silently reaches no back end.
 */
using System.Diagnostics;
using ObjectMap = System.Collections.Generic.Dictionary<string, object?>;
using TextMap = System.Collections.Generic.Dictionary<string, string>;

namespace Tavro;

/// <summary>Passes every call on to several back ends, in the order they were added. It initialises none of them.</summary>
public sealed class MultiAnalyticsImpl : AnalyticsImpl
{
    /// <summary>
    /// While this is empty, every call does nothing.
    /// </summary>
    private readonly List<AnalyticsImpl> impls = [];

    /// <summary>
    /// Returns this object so that additions can be chained. Duplicates are not filtered: a back
    /// end added twice gets each call twice. It must not be called from inside a tracking call,
    /// because List.ForEach throws when the list changes under it.
    /// </summary>
    public MultiAnalyticsImpl AddImpl(AnalyticsImpl impl)
    {
        impls.Add(impl);
        return this;
    }

    /// <summary>
    /// ForEach does not catch exceptions: if one back end throws, those after it do not get the
    /// call and the caller sees the exception.
    /// </summary>
    public override void TrackClientError(string code, string where, string? desc) =>
        impls.ForEach(impl => impl.TrackClientError(code, where, desc));

    public override void TrackServerError(string code, string where, string? desc) =>
        impls.ForEach(impl => impl.TrackServerError(code, where, desc));

    public override void RecordCustomException(string name, string reason, string stackTrace) =>
        impls.ForEach(impl => impl.RecordCustomException(name, reason, stackTrace));

    /// <summary>
    /// The trace is passed on as an object, so each back end turns it into text for itself.
    /// </summary>
    public override void RecordCustomException(string name, string reason, StackTrace stackTrace) =>
        impls.ForEach(impl => impl.RecordCustomException(name, reason, stackTrace));

    public override void SetUserId(string uid, string? name) => impls.ForEach(impl => impl.SetUserId(uid, name));

    public override void TrackLogin(string uid, string? platformType) =>
        impls.ForEach(impl => impl.TrackLogin(uid, platformType));

    public override void TrackView(string view, string? extra) => impls.ForEach(impl => impl.TrackView(view, extra));

    public override void TrackPromotionClickDownload(string appId) =>
        impls.ForEach(impl => impl.TrackPromotionClickDownload(appId));

    public override void TrackPromotionInstalled(string appId) => impls.ForEach(impl => impl.TrackPromotionInstalled(appId));

    public override void TrackSocial(string action, int amount) => impls.ForEach(impl => impl.TrackSocial(action, amount));

    /// <summary>
    /// The call without a map stays one without a map, leaving each back end to decide what that
    /// means; a reporting back end adds an empty map.
    /// </summary>
    public override void TrackWatchAds(string view) => impls.ForEach(impl => impl.TrackWatchAds(view));

    /// <summary>
    /// A text back end converts the object map itself, so with several of them the conversion runs
    /// once for each.
    /// </summary>
    public override void TrackWatchAds(string view, ObjectMap? parameters) =>
        impls.ForEach(impl => impl.TrackWatchAds(view, parameters));

    /// <summary>
    /// All back ends receive the same dictionary instance, so one that changed it would change what
    /// the next one sees. ReportingAnalyticsImpl copies it before adding its own keys.
    /// </summary>
    public override void TrackWatchAds(string view, TextMap? parameters) =>
        impls.ForEach(impl => impl.TrackWatchAds(view, parameters));

    public override void TrackWatchAdsComplete(string view) => impls.ForEach(impl => impl.TrackWatchAdsComplete(view));

    public override void TrackWatchAdsComplete(string view, ObjectMap? parameters) =>
        impls.ForEach(impl => impl.TrackWatchAdsComplete(view, parameters));

    public override void TrackWatchAdsComplete(string view, TextMap? parameters) =>
        impls.ForEach(impl => impl.TrackWatchAdsComplete(view, parameters));

    public override void TrackBuy(string item, int amount, string? where) =>
        impls.ForEach(impl => impl.TrackBuy(item, amount, where));

    public override void TrackBuyComplete(string item, int amount, string? where) =>
        impls.ForEach(impl => impl.TrackBuyComplete(item, amount, where));

    public override void TrackUse(string item, int amount, string? where) =>
        impls.ForEach(impl => impl.TrackUse(item, amount, where));

    public override void TrackPurchasing(string productId, float price, string? desc) =>
        impls.ForEach(impl => impl.TrackPurchasing(productId, price, desc));

    /// <summary>
    /// Back ends differ most here: FirebaseImpl sends a named event, FlurryImpl a payment, and one
    /// without an override nothing.
    /// </summary>
    public override void TrackPurchaseComplete(string productId, float price, string? desc) =>
        impls.ForEach(impl => impl.TrackPurchaseComplete(productId, price, desc));

    public override void TrackTutorial(int tutorialId) => impls.ForEach(impl => impl.TrackTutorial(tutorialId));

    public override void TrackTutorialStart(int tutorialId) => impls.ForEach(impl => impl.TrackTutorialStart(tutorialId));

    public override void TrackTutorialEnd(int tutorialId) => impls.ForEach(impl => impl.TrackTutorialEnd(tutorialId));

    public override void TrackPlaying(int gameId) => impls.ForEach(impl => impl.TrackPlaying(gameId));

    public override void TrackPlayingStart(int gameId) => impls.ForEach(impl => impl.TrackPlayingStart(gameId));

    public override void TrackPlayingEnd(int gameId, float score, bool clear) =>
        impls.ForEach(impl => impl.TrackPlayingEnd(gameId, score, clear));

    /// <summary>
    /// A null map is passed on as null; Bridge or the back end's own override replaces it with an
    /// empty one.
    /// </summary>
    public override void TrackPlayingEnd(int gameId, float score, bool clear, ObjectMap? parameters) =>
        impls.ForEach(impl => impl.TrackPlayingEnd(gameId, score, clear, parameters));

    public override void TrackPlayingEnd(int gameId, float score, bool clear, TextMap? parameters) =>
        impls.ForEach(impl => impl.TrackPlayingEnd(gameId, score, clear, parameters));

    public override void TrackCustomEvent(string eventName) => impls.ForEach(impl => impl.TrackCustomEvent(eventName));

    public override void TrackCustomEvent(string eventName, ObjectMap? parameters) =>
        impls.ForEach(impl => impl.TrackCustomEvent(eventName, parameters));

    /// <summary>
    /// ReportingAnalyticsImpl hands this map to its service without a copy, so here the caller's
    /// own dictionary can reach several services.
    /// </summary>
    public override void TrackCustomEvent(string eventName, TextMap? parameters) =>
        impls.ForEach(impl => impl.TrackCustomEvent(eventName, parameters));
}
