/*
 * Makes MD5 digests of text and streams and moves text in and out of Base64, next to small helpers
 * for speeds and nicknames. Text passes through UTF-8 on the way. ToBase64 and FromBase64 choose
 * the alphabet by a flag, and the ciphers of this class use the same two.
 */
using System.Buffers.Binary;
using System.IO;
using System.Text;
using Md5 = System.Security.Cryptography.MD5;

namespace Tavro;

/// <summary>Digests, ciphers and Base64. The web-safe form writes "-" for "+", "_" for "/" and "," for "=".</summary>
public static partial class ConvertUtil
{
    private const float KilometresPerHourPerBlock = 30;

    public static string MD5(Stream stream) => Convert.ToHexStringLower(Md5.HashData(stream));

    public static string MD5(string text) => Convert.ToHexStringLower(Digest(text));

    public static string MD5Sum(string text) => MD5(text);

    /// <summary>
    /// Reads the first four of the sixteen digest bytes, lowest first, so the result is the same on
    /// every processor. It may be negative: 01 00 00 80 gives -2147483647.
    /// </summary>
    public static int MD5HashToInt(string text) => BinaryPrimitives.ReadInt32LittleEndian(Digest(text));

    public static string Base64ToWebSafeBase64(string text) => text.Replace('+', '-').Replace('/', '_').Replace('=', ',');

    public static string StringToWebSafeBase64(string text) => StringToBase64(text);

    public static string StringToBase64(string? text, bool safeBase64 = true) =>
        ToBase64(Encoding.UTF8.GetBytes(text ?? ""), safeBase64);

    public static string Base64ToString(string? text, bool safeBase64 = true) =>
        Encoding.UTF8.GetString(FromBase64(text ?? "", safeBase64));

    public static string JsonToBase64(IDictionary dictionary) => StringToWebSafeBase64(Json.Serialize(dictionary));

    /// <summary>
    /// A speed of 90 gives 3, and ConvertSpeedM2H turns 3 back into 90.
    /// </summary>
    public static float ConvertSpeedH2M(float kmsSpeed) => kmsSpeed / KilometresPerHourPerBlock;

    public static float ConvertSpeedM2H(float blockSpeed) => blockSpeed * KilometresPerHourPerBlock;

    /// <summary>
    /// Needs at least four characters and throws on fewer. "abcdefgh" gives "User#abcefgh"; below
    /// seven the two pieces overlap.
    /// </summary>
    public static string CreateNick(string pid) => $"User#{pid[..3]}{pid[^4..]}";

    private static byte[] Digest(string text) => Md5.HashData(Encoding.UTF8.GetBytes(text));

    private static string ToBase64(byte[] bytes, bool safe) =>
        safe ? Base64ToWebSafeBase64(Convert.ToBase64String(bytes)) : Convert.ToBase64String(bytes);

    /// <summary>
    /// The decoder knows only the standard alphabet, so the swaps are undone first. With the flag
    /// set, standard text passes unchanged and both alphabets can be read.
    /// </summary>
    private static byte[] FromBase64(string text, bool safe) =>
        Convert.FromBase64String(safe ? text.Replace('-', '+').Replace('_', '/').Replace(',', '=') : text);
}
