/*
 * Turns arrays into single texts and back for the array getters and setters of EncryptedPrefs.
 * Each Pack method builds a body of bytes, and Encode puts the type byte in front before the
 * Base64 step. The Unpack methods go through Decode, which drops that byte, then check the sizes
 * they depend on and return null on a mismatch.
 */
using System.Buffers.Binary;
using System.Buffers.Text;

namespace Zubel;

/// <summary>
/// Arrays as Base64 texts: a type byte, then little-endian numbers; or a count and bits; or, for texts, one length byte each,
/// with the texts themselves after a "|". Unpacking a corrupt text gives none.
/// </summary>
internal static class PackedArray
{
    public const int MaxElementLength = byte.MaxValue;

    private const int WordBytes = 4;
    private const char Separator = '|';

    /// <summary>
    /// The positions are stored as the type byte, so reordering members changes what is written.
    /// </summary>
    private enum ArrayType : byte
    {
        Float,
        Int32,
        Bool,
        String,
    }

    public static string Pack(int[] values) => Encode(ArrayType.Int32, values.SelectMany(Word));

    public static string Pack(float[] values) =>
        Encode(ArrayType.Float, values.Select(BitConverter.SingleToInt32Bits).SelectMany(Word));

    public static string Pack(bool[] values)
    {
        // Rounds up to whole bytes: 9 flags take 2. The count goes in front because the padding
        // bits look like false flags.
        var bits = new byte[(values.Length + 7) / 8];
        new BitArray(values).CopyTo(bits, 0);
        return Encode(ArrayType.Bool, [.. Word(values.Length), .. bits]);
    }

    /// <summary>
    /// Lengths count UTF-16 units, and one above 255 throws OverflowException. For "ab" and "c" the
    /// bytes 2 and 1 are encoded, then "|abc" follows.
    /// </summary>
    public static string Pack(string[] values) =>
        Encode(ArrayType.String, values.Select(text => checked((byte)text.Length))) + Separator + string.Concat(values);

    public static int[]? UnpackInts(string text)
    {
        if (Decode(text) is not { } bytes || bytes.Length % WordBytes != 0)
            return null;
        var values = new int[bytes.Length / WordBytes];
        for (var i = 0; i < values.Length; i++)
            values[i] = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(i * WordBytes));
        return values;
    }

    /// <summary>
    /// Floats travel as their raw bits, so no digits are lost to formatting.
    /// </summary>
    public static float[]? UnpackFloats(string text) =>
        UnpackInts(text) is { } words ? Array.ConvertAll(words, BitConverter.Int32BitsToSingle) : null;

    public static bool[]? UnpackBools(string text)
    {
        if (Decode(text) is not { Length: >= WordBytes } bytes)
            return null;
        var count = BinaryPrimitives.ReadInt32LittleEndian(bytes);
        if (count < 0)
            return null;
        var values = new bool[count];
        // Setting Length cuts the padding, without which 9 flags would come back as 16 and overrun
        // the array.
        new BitArray(bytes[WordBytes..]) { Length = count }.CopyTo(values, 0);
        return values;
    }

    public static string[]? UnpackStrings(string text)
    {
        // Base64 never contains the separator, so the first one ends the lengths and later ones
        // belong to the texts.
        if (text.Split(Separator, 2) is not [var head, var body] || Decode(head) is not { } lengths)
            return null;
        var values = new string[lengths.Length];
        // The step adds the current length before moving the index on, so start stays at the next
        // text.
        for (int i = 0, start = 0; i < values.Length; start += lengths[i++])
        {
            if (start + lengths[i] > body.Length)
                return null;
            values[i] = body.Substring(start, lengths[i]);
        }
        return values;
    }

    private static byte[] Word(int value)
    {
        var bytes = new byte[WordBytes];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        return bytes;
    }

    private static string Encode(ArrayType type, IEnumerable<byte> body) => Convert.ToBase64String([(byte)type, .. body]);

    /// <summary>The bytes after the type byte.</summary>
    private static byte[]? Decode(string text) =>
        Base64.IsValid(text, out var length) && length > 0 ? Convert.FromBase64String(text)[1..] : null;
}
