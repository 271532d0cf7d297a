using static Tavro.Constants;
using Prefs = Zubel.EncryptedPrefs;

namespace Zubel;

/// <summary>
/// The player's saved progress and settings, one property to a value. Each is read from and written to
/// <see cref="EncryptedPrefs"/> as it is used; a change that others watch is announced on the event bus after the write.
/// </summary>
public static partial class UserStorage
{
    public static bool FirstPlay { get => Prefs.GetBool(KEY_FIRST_PLAY, true); set => Prefs.SetBool(KEY_FIRST_PLAY, value); }
    public static bool HintTutorial { get => Prefs.GetBool(KEY_HINT_TUTORIAL); set => Prefs.SetBool(KEY_HINT_TUTORIAL, value); }
    public static int BundleVersion { get => Prefs.GetInt(KEY_BUNDLE_VERSION); set => Prefs.SetInt(KEY_BUNDLE_VERSION, value); }

    public static bool DayFlowFirst
    {
        get => Prefs.GetBool(KEY_DAY_FLOW_FIRST, true);
        set => Prefs.SetBool(KEY_DAY_FLOW_FIRST, value);
    }

    public static bool LobbyDescTutorial
    {
        get => Prefs.GetBool(KEY_LOBBY_DESC_TUTORIAL);
        set => Prefs.SetBool(KEY_LOBBY_DESC_TUTORIAL, value);
    }

    public static bool TutorialFirstCustomer
    {
        get => Prefs.GetBool(KEY_TUTORIAL_FIRST_CUSTOMER);
        set => Prefs.SetBool(KEY_TUTORIAL_FIRST_CUSTOMER, value);
    }

    public static bool TutorialInterior
    {
        get => Prefs.GetBool(KEY_TUTORIAL_INTERIOR);
        set => Prefs.SetBool(KEY_TUTORIAL_INTERIOR, value);
    }

    public static bool TutorialPastStage
    {
        get => Prefs.GetBool(KEY_TUTORIAL_PAST_STAGE);
        set => Prefs.SetBool(KEY_TUTORIAL_PAST_STAGE, value);
    }

    public static bool TutorialFirstGame
    {
        get => Prefs.GetBool(KEY_TUTORIAL_FIRST_GAME);
        set => Prefs.SetBool(KEY_TUTORIAL_FIRST_GAME, value);
    }

    public static bool TutorialSolve
    {
        get => Prefs.GetBool(KEY_TUTORIAL_SOLVE);
        set => Prefs.SetBool(KEY_TUTORIAL_SOLVE, value);
    }

    public static bool HasKey(string key) => Prefs.HasKey(key);

    public static string GetString(string key) => Prefs.GetString(key);

    public static void SetString(string key, string text) => Prefs.SetString(key, text);

    public static void DeleteKey(string key) => Prefs.DeleteKey(key);

    public static void Clear() => Prefs.DeleteAll();

    public static bool Has(int[] array, int value) => array.Has(value);

    public static T[] Add<T>(T[] array, T value) => array.Add(value);

    /// <summary>A new array without the first element that equals the text.</summary>
    public static string[] Remove(string[] array, string text)
    {
        var rest = array.ToList();
        rest.Remove(text);
        return [.. rest];
    }

    /// <summary>A count with an amount added, held between 0 and int.MaxValue.</summary>
    public static int Plus(int count, int amount) => (int)Math.Clamp((long)count + amount, 0, int.MaxValue);

    /// <summary>Stores and announces a counter that starts at 0, unless it has that value already.</summary>
    /// <param name="withCount">The announcement carries the new count.</param>
    private static void SetCounter(string key, int value, GameEventType change, bool withCount = false)
    {
        var count = Count(key, value);
        if (Prefs.GetInt(key) == count)
            return;
        Prefs.SetInt(key, count);
        EventBus.Dispatch(change, withCount ? count : null);
    }

    private static void StoreCount(string key, int value, int fallback = 0) => Prefs.SetInt(key, Count(key, value, fallback));

    // Every counter is held between 0 and int.MaxValue, however it is added to. A caller's `Coin += n` hands over a sum that
    // has wrapped round past the top; the difference from what was held wraps back the same way and is n, so the sum is
    // made again without the wrap, and saturates.
    private static int Count(string key, int value, int fallback = 0)
    {
        var held = Math.Max(0, Prefs.GetInt(key, fallback));
        return Plus(held, unchecked(value - held));
    }
}
