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

    /// <summary>Stores and announces a counter that starts at 0, unless it has that value already.</summary>
    private static void SetCounter(string key, int value, GameEventType change, object? param = null)
    {
        if (Prefs.GetInt(key) == value)
            return;
        Prefs.SetInt(key, value);
        EventBus.Dispatch(change, param);
    }
}
