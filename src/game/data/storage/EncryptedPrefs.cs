using System.Globalization;

namespace Zubel;

/// <summary>
/// Saved values, each in clear with a check value beside it. One that was edited by hand, or carried over from another install,
/// silently reads as its default. Every setter returns what it was given.
/// </summary>
public static partial class EncryptedPrefs
{
    private const string encKeySuffix = "dbl_tv";
    private const string IntType = "int";
    private const string FloatType = "float";
    private const string StringType = "string";

    private static IPreferences Store => World.Current.Host.Preferences;

    private static Memory Known => World.Current.Local<Memory>();

    /// <summary>Whether the value and its check value both exist. Nothing is verified.</summary>
    public static bool HasKey(string key) => Store.Has(key) && Store.Has(Known[key].CheckKey);

    public static void DeleteKey(string key)
    {
        Store.Delete(key);
        Store.Delete(Known[key].CheckKey);
    }

    /// <summary>The install identifier goes too, so later values are checked against the new one.</summary>
    public static void DeleteAll()
    {
        Store.DeleteAll();
        Known.Forget();
    }

    public static int GetInt(string key, int defaultValue = 0) => Checked(key, IntType, Store.GetInt(key), defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) =>
        Checked(key, FloatType, Store.GetFloat(key), defaultValue);

    public static string GetString(string key, string defaultValue = "") =>
        Checked(key, StringType, Store.GetString(key), defaultValue);

    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static int SetInt(string key, int value)
    {
        Store.SetInt(key, value);
        return SaveEncryption(key, IntType, value);
    }

    public static float SetFloat(string key, float value)
    {
        Store.SetFloat(key, value);
        return SaveEncryption(key, FloatType, value);
    }

    public static string SetString(string key, string value)
    {
        Store.SetString(key, value);
        return SaveEncryption(key, StringType, value);
    }

    public static bool SetBool(string key, bool value) => SetInt(key, value ? 1 : 0) == 1;

    private static T Checked<T>(string key, string type, T stored, T defaultValue) where T : IEquatable<T> =>
        HasKey(key) && CheckEncryption(key, type, stored) ? stored : defaultValue;

    private static T SaveEncryption<T>(string key, string type, T value) where T : IEquatable<T>
    {
        Store.SetString(Known[key].CheckKey, CheckValue(key, type, value));
        return value;
    }

    private static bool CheckEncryption<T>(string key, string type, T value) where T : IEquatable<T> =>
        Store.GetString(Known[key].CheckKey) == CheckValue(key, type, value);

    // Some values are read every frame, so a key's digest is kept for as long as its value stays the same.
    private static string CheckValue<T>(string key, string type, T value) where T : IEquatable<T>
    {
        var entry = Known[key];
        if (entry.Value is not T last || !last.Equals(value))
        {
            var text = value is float number
                ? number.ToString("G7", CultureInfo.InvariantCulture)
                : Convert.ToString(value, CultureInfo.InvariantCulture);
            entry.Value = value;
            entry.Digest = ConvertUtil.MD5($"{key}_{type}_{SecuritySettings.Current.IntegrityKey}_{Known.InstallId}_{text}");
        }
        return entry.Digest;
    }

    private sealed class Entry(string key)
    {
        public string CheckKey { get; } = $"{key}_{encKeySuffix}";
        public object? Value { get; set; }
        public string Digest { get; set; } = "";
    }

    private sealed class Memory
    {
        private readonly Dictionary<string, Entry> entries = [];
        private string? udi;

        public string InstallId => udi ??= EngineUtil.GetUniqueIdentifier();

        public Entry this[string key] => entries.GetValueOrDefault(key) ?? (entries[key] = new Entry(key));

        public void Forget()
        {
            entries.Clear();
            udi = null;
        }
    }
}
