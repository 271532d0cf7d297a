/*
 * Turns text into Base64 cipher text and back in two separate forms. Encrypt and Decrypt use AES
 * in CBC mode under a key the caller gives, and EncryptData and DecryptData are the same pair
 * under the configured key. Encode and Decode run a wide-block Rijndael through RunWideCipher and
 * carry no IV. A text can be read back only by the partner of the method that wrote it, with the
 * same key and IV.
 */
using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Parameters;

namespace Tavro;

public static partial class ConvertUtil
{
    private const int IvBytes = 16;
    private const int WideBlockBytes = 32;
    private const char IvSeparator = '|';

    public static byte[] TAVRO_AES_KEY => Encoding.UTF8.GetBytes(SecuritySettings.Current.AesKey);

    public static byte[] TAVRO_AES_IV => Encoding.UTF8.GetBytes(SecuritySettings.Current.AesIv);

    /// <summary>AES in CBC mode. Given no IV it draws one, and writes it and a "|" before the cipher text.</summary>
    public static string Encrypt(string? data, byte[] key, byte[]? iv = null, bool safeBase64 = true)
    {
        // Empty or null input gives an empty string in both directions, before any key or IV is
        // looked at.
        if (string.IsNullOrEmpty(data))
            return "";
        if (iv.IsNullOrEmpty())
        {
            var fresh = DrawIv();
            // Calls itself once with the fresh IV, which is not empty, so the second pass goes on
            // to the cipher. The separator occurs in neither Base64 alphabet, which lets Decrypt
            // split on it.
            return ToBase64(fresh, safeBase64) + IvSeparator + Encrypt(data, key, fresh, safeBase64);
        }
        using var aes = CreateAES(key);
        return ToBase64(aes.EncryptCbc(Encoding.UTF8.GetBytes(data), iv), safeBase64);
    }

    public static string Decrypt(string? data, byte[] key, byte[]? iv = null, bool safeBase64 = true)
    {
        if (string.IsNullOrEmpty(data))
            return "";
        // A given IV means that the data is bare cipher text. Data that carries its own IV must
        // come without one, or the separator reaches the Base64 decoder, which throws.
        if (iv.IsNullOrEmpty())
        {
            (iv, data) = data.Split(IvSeparator) is [var carried, var cipherText, ..]
                ? (FromBase64(carried, safeBase64), cipherText)
                : throw new FormatException("The cipher text carries no IV, and none was given.");
        }
        using var aes = CreateAES(key);
        return Encoding.UTF8.GetString(aes.DecryptCbc(FromBase64(data, safeBase64), iv));
    }

    public static string EncryptData(string? data, byte[]? iv = null, bool safeBase64 = true) =>
        Encrypt(data, TAVRO_AES_KEY, iv, safeBase64);

    public static string DecryptData(string? data, byte[]? iv = null, bool safeBase64 = true) =>
        Decrypt(data, TAVRO_AES_KEY, iv, safeBase64);

    /// <summary>Rijndael with 256-bit blocks in ECB mode, filled up with zeros, under the game's pass phrase.</summary>
    public static string Encode(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        // The cipher takes whole blocks only, so the length is rounded up: 33 bytes become 64, 32
        // stay 32 and none stay none.
        Array.Resize(ref bytes, (bytes.Length + WideBlockBytes - 1) / WideBlockBytes * WideBlockBytes);
        return ToBase64(RunWideCipher(bytes, encrypt: true), safe: true);
    }

    public static string Decode(string text) =>
        Encoding.UTF8.GetString(RunWideCipher(FromBase64(text, safe: true), encrypt: false)).TrimEnd('\0');

    private static byte[] RunWideCipher(byte[] blocks, bool encrypt)
    {
        // The engine wants its block size in bits, 32 * 8 = 256. No padding is set up, so DoFinal
        // throws unless the length is a multiple of 32 bytes.
        var cipher = new BufferedBlockCipher(new RijndaelEngine(WideBlockBytes * 8));
        cipher.Init(encrypt, new KeyParameter(Constants.ENC_SALT));
        return cipher.DoFinal(blocks);
    }

    private static Aes CreateAES(byte[] key)
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }

    // Not from the world's seeded generator: an IV must not be predictable.
    private static byte[] DrawIv()
    {
        var iv = new byte[IvBytes];
        using var random = RandomNumberGenerator.Create();
        random.GetNonZeroBytes(iv);
        return iv;
    }
}
