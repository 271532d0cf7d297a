/*
 * Keeps settings in the encrypted preferences, most as a read with a default and a write that
 * tells nobody. Language and the two sound switches also act on the running game, so their setters
 * go through StoreLanguage and SetSound, which change the live state and the stored value
 * together. ApplyLanguage and ApplySound send the stored values through the same helpers, which
 * brings settings from an earlier run into force.
 */
using static Tavro.Constants;
using Prefs = Zubel.EncryptedPrefs;

namespace Zubel;

// The player's settings and the developers' switches. The cloud copy leaves them alone.
public static partial class UserStorage
{
    public static bool Notification { get => Prefs.GetBool(KEY_NOTIFICATION); set => Prefs.SetBool(KEY_NOTIFICATION, value); }
    public static bool TapTic { get => Prefs.GetBool(KEY_TAPTIC, true); set => Prefs.SetBool(KEY_TAPTIC, value); }
    public static bool AllStageOpen { get => Prefs.GetBool(KEY_ALL_STAGE_OPEN); set => Prefs.SetBool(KEY_ALL_STAGE_OPEN, value); }
    public static bool AllZubel { get => Prefs.GetBool(KEY_ALL_ZUBEL); set => Prefs.SetBool(KEY_ALL_ZUBEL, value); }
    public static int PlusDay { get => Prefs.GetInt(KEY_PLUS_DAY); set => Prefs.SetInt(KEY_PLUS_DAY, value); }

    public static bool ShowNotificationPanel
    {
        get => Prefs.GetBool(KEY_SHOW_NOTIFICATION_PANEL);
        set => Prefs.SetBool(KEY_SHOW_NOTIFICATION_PANEL, value);
    }

    /// <summary>
    /// Stored as given, without clamping; the default answers only while nothing is stored. The
    /// ranges below work the same way, and no setter compares one with another.
    /// </summary>
    public static float RangeForIdle
    {
        get => Prefs.GetFloat(KEY_RANGE_FOR_IDLE, 10);
        set => Prefs.SetFloat(KEY_RANGE_FOR_IDLE, value);
    }

    public static float RangeForMoveReady
    {
        get => Prefs.GetFloat(KEY_RANGE_FOR_MOVE_READY, 18);
        set => Prefs.SetFloat(KEY_RANGE_FOR_MOVE_READY, value);
    }

    public static float RangeForMove
    {
        get => Prefs.GetFloat(KEY_RANGE_FOR_MOVE, 48);
        set => Prefs.SetFloat(KEY_RANGE_FOR_MOVE, value);
    }

    public static float RangeForPushReady
    {
        get => Prefs.GetFloat(KEY_RANGE_FOR_PUSH_READY, 18);
        set => Prefs.SetFloat(KEY_RANGE_FOR_PUSH_READY, value);
    }

    public static float RangeForPushTry
    {
        get => Prefs.GetFloat(KEY_RANGE_FOR_PUSH_TRY, 12);
        set => Prefs.SetFloat(KEY_RANGE_FOR_PUSH_TRY, value);
    }

    public static float RangeForPush
    {
        get => Prefs.GetFloat(KEY_RANGE_FOR_PUSH, 36);
        set => Prefs.SetFloat(KEY_RANGE_FOR_PUSH, value);
    }

    public static bool Bgm { get => Prefs.GetBool(KEY_BGM, true); set => SetSound(KEY_BGM, Mixer.Bgm, value); }
    public static bool SFX { get => Prefs.GetBool(KEY_SFX, true); set => SetSound(KEY_SFX, Mixer.Sfx, value); }

    /// <summary>The device's language until one is set. Setting one that the game does not know gives English.</summary>
    public static string Language
    {
        get => Prefs.GetString(KEY_LANGUAGE) is { Length: > 0 } stored ? stored : EngineUtil.GetLanguageCode();
        set
        {
            StoreLanguage(value);
            // Comes after the store, so a listener that reads Language gets the new code. It is
            // sent even when the language is the one already in force.
            EventBus.Dispatch(GameEventType.ChangeLanguage);
        }
    }

    /// <summary>Puts the stored language in force. On the first run that is the device's, and it is kept from then on.</summary>
    public static void ApplyLanguage() => StoreLanguage(Language);

    /// <summary>Sets the volumes by the stored music and sound switches.</summary>
    public static void ApplySound()
    {
        SetSound(KEY_BGM, Mixer.Bgm, Bgm);
        SetSound(KEY_SFX, Mixer.Sfx, SFX);
    }

    public static bool IsChinaLanguage() => Language == EngineUtil.SimplifiedChinese;

    private static void StoreLanguage(string code)
    {
        // The code is assigned first and then read back, so what gets stored is the language
        // Localization settled on, not necessarily the one asked for.
        Localization.Language = code;
        Prefs.SetString(KEY_LANGUAGE, Localization.Language);
    }

    private static void SetSound(string key, string category, bool on)
    {
        // The switch knows only full volume or silence, and it needs World.Current to be in place.
        World.Current.Audio.SetVolume(category, on ? 1 : 0);
        Prefs.SetBool(key, on);
    }
}
