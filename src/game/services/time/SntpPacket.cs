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
    private const int Unsynchronised = 3;
    private const int MostStrata = 15;
    private const int StratumOffset = 1;
    private const int OriginOffset = 24;
    private const int TransmitOffset = 40;
    private const int StampLength = 8;
    private const long Era = 1L << 32;

    private static readonly DateTimeOffset Epoch = new(1900, 1, 1, 0, 0, 0, TimeSpan.Zero);

    // A count within the first year is a server that has lost its time, not the year after the count starts again.
    private static readonly long FirstYear = (long)(Epoch.AddYears(1) - Epoch).TotalSeconds;

    /// <summary>A client's request, stamped with the time of asking so that the answer to it can be told.</summary>
    public static byte[] Request(DateTimeOffset asked)
    {
        var packet = Packet(ClientMode);
        Stamp(packet.AsSpan(TransmitOffset), asked);
        return packet;
    }

    /// <summary>A server's reply to <paramref name="request"/> that tells this time.</summary>
    public static byte[] Reply(ReadOnlySpan<byte> request, DateTimeOffset time)
    {
        var packet = Packet(ServerMode);
        packet[StratumOffset] = 1;
        request.Slice(TransmitOffset, StampLength).CopyTo(packet.AsSpan(OriginOffset));
        Stamp(packet.AsSpan(TransmitOffset), time);
        return packet;
    }

    /// <summary>
    /// Whether the packet is a server's reply to <paramref name="request"/>: whole, in the server's mode, and carrying the
    /// request's time as its origin. Anything else is not from the server asked, or answers an earlier request.
    /// </summary>
    public static bool Answers(ReadOnlySpan<byte> packet, ReadOnlySpan<byte> request) =>
        packet.Length >= Length && (packet[0] & ModeMask) == ServerMode
        && packet.Slice(OriginOffset, StampLength).SequenceEqual(request.Slice(TransmitOffset, StampLength));

    /// <summary>
    /// The transmit time of a server's answer to <paramref name="request"/>, to the millisecond. None when the packet does not
    /// answer it, comes from a server that has no time to give, or carries no time.
    /// </summary>
    public static DateTimeOffset? ReadTime(ReadOnlySpan<byte> packet, ReadOnlySpan<byte> request)
    {
        if (!Answers(packet, request) || packet[0] >> 6 == Unsynchronised || packet[StratumOffset] is 0 or > MostStrata)
            return null;
        long seconds = BinaryPrimitives.ReadUInt32BigEndian(packet[TransmitOffset..]);
        long fraction = BinaryPrimitives.ReadUInt32BigEndian(packet[(TransmitOffset + sizeof(uint))..]);
        if (seconds == 0 || seconds < FirstYear && TimeOf(request) < Epoch.AddTicks(Era * TimeSpan.TicksPerSecond))
            return null;

        // The count starts again in 2036, so the lower half of its range lies after that.
        if (seconds < Era / 2)
            seconds += Era;
        return Epoch + TimeSpan.FromSeconds(seconds, milliseconds: fraction * 1000 / Era);
    }

    private static DateTimeOffset TimeOf(ReadOnlySpan<byte> request)
    {
        long seconds = BinaryPrimitives.ReadUInt32BigEndian(request[TransmitOffset..]);
        return Epoch + TimeSpan.FromSeconds(seconds < Era / 2 ? seconds + Era : seconds);
    }

    private static void Stamp(Span<byte> field, DateTimeOffset time)
    {
        var (seconds, ticks) = Math.DivRem((time - Epoch).Ticks, TimeSpan.TicksPerSecond);

        // Rounded up, because reading rounds down.
        var fraction = (ticks * Era + TimeSpan.TicksPerSecond - 1) / TimeSpan.TicksPerSecond;
        BinaryPrimitives.WriteUInt32BigEndian(field, unchecked((uint)seconds));
        BinaryPrimitives.WriteUInt32BigEndian(field[sizeof(uint)..], (uint)fraction);
    }

    private static byte[] Packet(int mode)
    {
        var packet = new byte[Length];
        packet[0] = (byte)(Version3 | mode);
        return packet;
    }
}
