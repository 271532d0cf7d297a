using System.Buffers.Binary;

namespace Zubel.Desktop;

/// <summary>
/// Checks the table directory of a TrueType or OpenType file. A face that was cut short or garbled still opens, and then
/// draws nothing; each table's checksum tells it apart.
/// </summary>
internal static class FontFile
{
    private const int DirectoryStart = 12;
    private const int EntrySize = 16;
    private const uint Head = 0x68656164;
    private const int HeadAdjustment = 8;

    public static bool IsWhole(ReadOnlySpan<byte> file)
    {
        if (file.Length < DirectoryStart)
            return false;
        var tables = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        if (tables == 0 || file.Length < DirectoryStart + tables * EntrySize)
            return false;
        for (var i = 0; i < tables; i++)
        {
            var entry = file.Slice(DirectoryStart + i * EntrySize, EntrySize);
            var (tag, checksum) = (BinaryPrimitives.ReadUInt32BigEndian(entry), BinaryPrimitives.ReadUInt32BigEndian(entry[4..]));
            var (offset, length) = (BinaryPrimitives.ReadUInt32BigEndian(entry[8..]), BinaryPrimitives.ReadUInt32BigEndian(entry[12..]));
            if (offset > file.Length || length > file.Length - offset)
                return false;
            if (Sum(file.Slice((int)offset, (int)length), tag == Head) != checksum)
                return false;
        }
        return true;
    }

    // The sum of the table's big-endian words, the last padded with zeros. The head table counts its adjustment as zero,
    // since that is set after the sum.
    private static uint Sum(ReadOnlySpan<byte> table, bool isHead)
    {
        var sum = 0u;
        for (var at = 0; at < table.Length; at += 4)
        {
            if (isHead && at == HeadAdjustment)
                continue;
            var word = 0u;
            for (var b = 0; b < 4; b++)
                word = (word << 8) | (at + b < table.Length ? table[at + b] : 0u);
            sum += word;
        }
        return sum;
    }
}
