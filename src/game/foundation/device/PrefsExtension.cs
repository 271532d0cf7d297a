namespace Tavro;

/// <summary>Flags in the plain preference store, without a check value.</summary>
public static class PrefsExtension
{
    public static void SetBool(this IPreferences store, string key, bool value) => store.SetInt(key, value ? 1 : 0);

    public static bool GetBool(this IPreferences store, string key, bool defaultValue = false) =>
        store.Has(key) ? store.GetInt(key) == 1 : defaultValue;
}
