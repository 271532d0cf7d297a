using System.Buffers.Binary;

namespace Zubel;

/// <summary>The messages of the Simple Network Time Protocol (RFC 4330).</summary>
public static class SntpPacket
{
    public const int Length = 48;

    private const int Version3 = 3 << 3;
    private const int ModeMask = 0b111;
    private const int ClientMode = 3;
    private const int ServerMode = 4;
    private const int TransmitOffset = 40;
    private const long Era = 1L << 32;

    private static readonly DateTimeOffset Epoch = new(1900, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Request() => Packet(ClientMode);

    /// <summary>A server's reply that tells this time.</summary>
    public static byte[] Reply(DateTimeOffset time)
    {
        var packet = Packet(ServerMode);
        var (seconds, ticks) = Math.DivRem((time - Epoch).Ticks, TimeSpan.TicksPerSecond);

        // Rounded up, because reading rounds down.
        var fraction = (ticks * Era + TimeSpan.TicksPerSecond - 1) / TimeSpan.TicksPerSecond;
        BinaryPrimitives.WriteUInt32BigEndian(packet.AsSpan(TransmitOffset), unchecked((uint)seconds));
        BinaryPrimitives.WriteUInt32BigEndian(packet.AsSpan(TransmitOffset + sizeof(uint)), (uint)fraction);
        return packet;
    }

    /// <summary>The transmit time, to the millisecond; none when the packet is short, not a server's or without a time.</summary>
    public static DateTimeOffset? ReadTime(ReadOnlySpan<byte> packet)
    {
        if (packet.Length < Length || (packet[0] & ModeMask) != ServerMode)
            return null;
        long seconds = BinaryPrimitives.ReadUInt32BigEndian(packet[TransmitOffset..]);
        long fraction = BinaryPrimitives.ReadUInt32BigEndian(packet[(TransmitOffset + sizeof(uint))..]);
        if (seconds == 0)
            return null;

        // The count starts again in 2036, so the lower half of its range lies after that.
        if (seconds < Era / 2)
            seconds += Era;
        return Epoch + TimeSpan.FromSeconds(seconds, milliseconds: fraction * 1000 / Era);
    }

    private static byte[] Packet(int mode)
    {
        var packet = new byte[Length];
        packet[0] = (byte)(Version3 | mode);
        return packet;
    }
}
