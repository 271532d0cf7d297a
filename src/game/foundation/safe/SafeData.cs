/*
 * Reads and writes one keyed value in EncryptedPrefs, in the way the SyncMode picks: None leaves
 * the store alone, Normal stores the value as it is, and Encrypt passes its text through
 * ConvertUtil. The typed overloads turn their value into text and end in the string overloads,
 * except that int and float use the store's own typed calls in Normal mode, and bool travels as
 * the int 1 or 0. Both string overloads call their cipher through Run, which turns a failure into
 * null.
 */
using System.Globalization;
using System.Security.Cryptography;
using Zubel;

namespace Tavro;

/// <summary>
/// Mirrors the values of the safe holders into the check-valued store, in clear or enciphered. A cipher failure is logged and
/// leaves what is stored as it is.
/// </summary>
public static class SafeData
{
    public enum SyncMode
    {
        None,
        Normal,
        Encrypt,
    }

    public static int Get(string key, int value, SyncMode mode) =>
        mode == SyncMode.Normal ? EncryptedPrefs.GetInt(key, value) : StoredText.ToInt(Get(key, StoredText.Of(value), mode));

    public static float Get(string key, float value, SyncMode mode) =>
        mode == SyncMode.Normal ? EncryptedPrefs.GetFloat(key, value) : StoredText.ToFloat(Get(key, StoredText.Of(value), mode));

    public static bool Get(string key, bool value, SyncMode mode) => Get(key, value ? 1 : 0, mode) == 1;

    /// <summary>
    /// Text that was deciphered but is not a number makes Parse throw; only a failure inside Run
    /// falls back to the default.
    /// </summary>
    public static double Get(string key, double value, SyncMode mode) =>
        double.Parse(Get(key, value.ToString(CultureInfo.InvariantCulture), mode), CultureInfo.InvariantCulture);

    public static BigInteger Get(string key, BigInteger value, SyncMode mode) =>
        BigInteger.Parse(Get(key, value.ToString(CultureInfo.InvariantCulture), mode), CultureInfo.InvariantCulture);

    /// <summary>
    /// With Encrypt, an empty stored text skips the cipher and gives the default, as does one that
    /// Run could not decipher.
    /// </summary>
    public static string Get(string key, string value, SyncMode mode) => mode switch
    {
        SyncMode.Normal => EncryptedPrefs.GetString(key, value),
        SyncMode.Encrypt when EncryptedPrefs.GetString(key) is not "" and var stored =>
            Run(ConvertUtil.DecryptData, key, stored) ?? value,
        _ => value,
    };

    public static void Set(string key, int value, SyncMode mode)
    {
        if (mode == SyncMode.Normal)
            EncryptedPrefs.SetInt(key, value);
        else
            Set(key, StoredText.Of(value), mode);
    }

    public static void Set(string key, float value, SyncMode mode)
    {
        if (mode == SyncMode.Normal)
            EncryptedPrefs.SetFloat(key, value);
        else
            Set(key, StoredText.Of(value), mode);
    }

    public static void Set(string key, bool value, SyncMode mode) => Set(key, value ? 1 : 0, mode);

    /// <summary>
    /// Rounds to three decimals, the same step that SafeDouble holds: 1.23456 is written as 1.235.
    /// </summary>
    public static void Set(string key, double value, SyncMode mode) =>
        Set(key, value.ToString("0.000", CultureInfo.InvariantCulture), mode);

    public static void Set(string key, BigInteger value, SyncMode mode) =>
        Set(key, value.ToString(CultureInfo.InvariantCulture), mode);

    public static void Set(string key, string value, SyncMode mode)
    {
        // A null from Run does not match the pattern, so SetString is not reached.
        if (mode != SyncMode.None && (mode == SyncMode.Normal ? value : Run(ConvertUtil.EncryptData, key, value)) is { } text)
            EncryptedPrefs.SetString(key, text);
    }

    private static string? Run(Func<string, byte[], bool, string> cipher, string key, string text)
    {
        try
        {
            return cipher(text, ConvertUtil.TAVRO_AES_IV, false);
        }
        catch (Exception error) when (error is CryptographicException or FormatException or ArgumentException)
        {
            Log.Error($"[TAVRO::SafeData] {cipher.Method.Name}:: failed for \"{key}\": {error.Message}");
            return null;
        }
    }
}
