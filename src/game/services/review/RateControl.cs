using System.Diagnostics.CodeAnalysis;
using Zubel;

namespace Tavro;

/// <summary>
/// Opens the store's review page, and decides by rules when to ask. The game has rules of its own, in
/// ReviewControl.
/// </summary>
public sealed class RateControl : SingletonMB<RateControl>
{
    public const string LAST_VERSION = "_RATE_LAST_VERSION";
    public const string FIRST_LAUNCH_TIME = "_RATE_FIRST_LAUNCH_TIME";
    public const string CHECK_COUNT = "_RATE_CHECK_COUNT";
    public const string ASKED = "_RATE_ASKED";
    public const string LAST_ASKED_TIME = "_RATE_LAST_ASKED_TIME";
    public const string RATED = "_RATE_RATED";

    public int timeSinceFirstLaunch => SecondsSince(FIRST_LAUNCH_TIME);

    public int timeSinceLastAsked => SecondsSince(LAST_ASKED_TIME);

    public bool asked => Stored(ASKED) == 1;

    public bool rated => Stored(RATED) == 1;

    // Stored as an int, which wraps in 2038; the difference of two wrapped moments is still right.
    private int UtcSeconds => unchecked((int)World.Host.Clock.GetUtcNow().ToUnixTimeSeconds());

    public void Init(int version)
    {
        if (version == Stored(LAST_VERSION) && Stored(FIRST_LAUNCH_TIME) != 0)
            return;
        EncryptedPrefs.SetInt(LAST_VERSION, version);
        EncryptedPrefs.SetInt(FIRST_LAUNCH_TIME, UtcSeconds);
        foreach (var key in (ReadOnlySpan<string>)[CHECK_COUNT, ASKED, LAST_ASKED_TIME, RATED])
            EncryptedPrefs.SetInt(key, 0);
    }

    /// <param name="useNativeRate">Not read: the store's own page is always used.</param>
    [SuppressMessage("Style", "IDE0060", Justification = "Callers still pass it.")]
    public void ShowPrompt(bool useNativeRate) => EngineUtil.OpenMarketForReview();

    public bool ShouldPrompt(
        RatePromptType promptType, RatePromptRepeatType repeatType, params ReadOnlySpan<RatePromptRule> rules)
    {
        var repeats = repeatType == RatePromptRepeatType.Rated;
        if (promptType == RatePromptType.Once)
            return repeats ? !rated : !asked;
        if (promptType == RatePromptType.None || rated || (asked && !repeats))
            return false;

        // Every rule is checked, even after one has failed, since a check is also what the count rule counts.
        var passed = true;
        foreach (var rule in rules)
            passed &= Check(rule, startsOverOnPass: repeats && passed);
        return passed;
    }

    private static int Stored(string key) => EncryptedPrefs.GetInt(key, 0);

    private int SecondsSince(string key) => Stored(key) is not 0 and var moment ? unchecked(UtcSeconds - moment) : 0;

    private bool Check(RatePromptRule rule, bool startsOverOnPass)
    {
        switch (rule.condition)
        {
            case RateCondition.LaunchTime:
                return timeSinceFirstLaunch >= rule.amount;
            case RateCondition.Count:
                var count = Stored(CHECK_COUNT) + 1;
                EncryptedPrefs.SetInt(CHECK_COUNT, count >= rule.amount && startsOverOnPass ? 0 : count);
                return count >= rule.amount;
            case RateCondition.Time when timeSinceLastAsked < rule.amount:
                return false;
            case RateCondition.Time when startsOverOnPass:
                EncryptedPrefs.SetInt(LAST_ASKED_TIME, UtcSeconds);
                return true;
            default:
                return true;
        }
    }
}
