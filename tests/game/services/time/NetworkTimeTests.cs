/*
 * Tests how the game learns the time from network time servers, from the reading of a single
 * packet to TimeManager's choice between a server and the device's clock. Packet tests call
 * SntpPacket directly. Tests with real datagrams build their rig with OverUdp, put crafted servers
 * on neighbouring loopback addresses and wait in real time. The others provide a
 * ScriptedTimeNetwork and move only the rig's clock. In either case the transport has to be
 * provided before TimeManager.Init.
 */
using System.IO;
using System.Threading;
using Zubel.Desktop;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class NetworkTimeTests
{
    /// <summary>
    /// The two server times lie months apart, so the time that the game ends up with tells which
    /// server it believed.
    /// </summary>
    private static readonly DateTimeOffset ServerTime = new(2031, 7, 1, 12, 0, 0, TimeSpan.Zero);
    private static readonly DateTimeOffset OtherServerTime = new(2032, 3, 4, 5, 6, 7, TimeSpan.Zero);
    private static readonly byte[] Asked2026 = SntpPacket.Request(new DateTimeOffset(2026, 5, 1, 0, 0, 0, TimeSpan.Zero));
    /// <summary>
    /// NTP counts seconds in 32 bits, which wrap on 7 February 2036 at 06:28:16 UTC. Requests from
    /// before and after that moment show how the time of asking bears on the reading of a small
    /// count.
    /// </summary>
    private static readonly byte[] Asked2036 = SntpPacket.Request(new DateTimeOffset(2036, 5, 1, 0, 0, 0, TimeSpan.Zero));

    // Seconds that a server which answers is given. A test run starts many tests at once, and on a small or busy machine the
    // pool threads that carry the datagram there and back can be seconds late: a short time-out turned an answer into silence.
    private const int Answering = 20;

    /// <summary>
    /// 3,913,056,000 seconds after 1900 is the start of 2024, while 40,000,000 is read as counted
    /// from the wrap in 2036 and gives May 2037. The first byte ends in the mode: 0x1C and 0x24 are
    /// server replies of versions 3 and 4, 0x1B is a client's request and is refused. So are a
    /// packet one byte short and a transmit time of zero; bytes after the 48th do no harm.
    /// </summary>
    [Theory]
    [InlineData(0x1C, 48, 3_913_056_000, false, "2024-01-01T00:00:00.500Z")]
    [InlineData(0x24, 68, 3_913_056_000, false, "2024-01-01T00:00:00.500Z")]
    [InlineData(0x24, 48, 40_000_000, false, "2037-05-15T05:34:56.500Z")]
    [InlineData(0x24, 48, 60, true, "2036-02-07T06:29:16.500Z")]
    [InlineData(0x1C, 48, 0, true, null)]
    [InlineData(0x1B, 48, 3_913_056_000, false, null)]
    [InlineData(0x1C, 47, 3_913_056_000, false, null)]
    public void OnlyAWholeServerReplyWithATimeIsRead(byte first, int length, uint seconds, bool after2036, string? expected)
    {
        var request = after2036 ? Asked2036 : Asked2026;
        // The 20 spare bytes let a single packet be cut to 47, 48 or 68 bytes.
        byte[] packet = [.. Crafted(request, first, stratum: 2, seconds), .. new byte[20]];
        Assert.Equal(
            expected is null ? null : DateTimeOffset.Parse(expected),
            SntpPacket.ReadTime(packet.AsSpan(0, length), request));
    }

    /// <summary>Replies to the request that tell no time, or one that cannot be true.</summary>
    public static TheoryData<string, Func<byte[], byte[]>> BadReplies => new()
    {
        { "kiss of death", request => Crafted(request, 0x24, stratum: 0, 4_000_000_000, "RATE") },
        { "stratum 16", request => Crafted(request, 0x24, stratum: 16, 4_000_000_000) },
        { "unsynchronised", request => Crafted(request, 0xE4, stratum: 1, 4_000_000_000) },
        { "transmit 60 s", request => Crafted(request, 0x24, stratum: 1, 60) },
        { "transmit zero", request => Crafted(request, 0x24, stratum: 1, 0) },
        { "before the game was made", request => SntpPacket.Reply(request, new DateTimeOffset(1996, 12, 30, 0, 0, 0, TimeSpan.Zero)) },
    };

    /// <summary>Datagrams that are no reply to the request.</summary>
    public static TheoryData<string, Func<byte[], byte[]>> Strays => new()
    {
        { "random bytes", _ => RandomBytes() },
        { "all ones", _ => [.. Enumerable.Repeat((byte)0xFF, SntpPacket.Length)] },
        { "short", request => SntpPacket.Reply(request, OtherServerTime)[..^1] },
        { "another origin", request => Crafted(Asked2026, 0x24, stratum: 1, 4_000_000_000) },
    };

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void AFalseReplyIsRefusedAndTheNextServerAsked(string what, Func<byte[], byte[]> craft)
    {
        using var bad = new CraftedTimeServer("127.0.0.1", 0, craft);
        // The port is one setting for the whole server list, so the second server takes the port
        // of the first on another loopback address.
        using var good = new CraftedTimeServer("127.0.0.2", bad.Port, request => SntpPacket.Reply(request, ServerTime));
        // Without the fall-back, the device's clock cannot pass for the good server's answer.
        using var rig = OverUdp(["127.0.0.1", "127.0.0.2"], bad.Port, timeout: Answering, fallback: false);
        WaitInRealTime(rig);
        Assert.True(TimeManager.GetNtpDateTime().FromServer, what);
        Assert.Equal(ServerTime, ServerNow(rig), TimeSpan.FromSeconds(2));
        // One request each: a bad reply moves the game on to the next server at once, without
        // asking the same one again.
        Assert.Equal((1, 1), (bad.Asked, good.Asked));
    }

    [Theory]
    [MemberData(nameof(Strays))]
    public void AStrayDatagramIsPassedOverAndTheServersReplyAwaited(string what, Func<byte[], byte[]> stray)
    {
        // The stray goes out ahead of the true reply to the same request, so a client that gave up
        // at the first datagram would turn to the second server.
        using var first = new CraftedTimeServer(
            "127.0.0.1", 0, request => SntpPacket.Reply(request, OtherServerTime), before: stray);
        using var second = new CraftedTimeServer("127.0.0.2", first.Port, request => SntpPacket.Reply(request, ServerTime));
        using var rig = OverUdp(["127.0.0.1", "127.0.0.2"], first.Port, timeout: Answering, fallback: false);
        WaitInRealTime(rig);
        Assert.Equal(OtherServerTime, ServerNow(rig), TimeSpan.FromSeconds(2));
        // The second server would have answered well, so its count of zero proves that the first
        // was waited for.
        Assert.Equal((what, 1, 0), (what, first.Asked, second.Asked));
    }

    [Fact]
    public void AGoodReplyOfTheFirstServerIsTaken()
    {
        using var first = new CraftedTimeServer("127.0.0.1", 0, request => SntpPacket.Reply(request, OtherServerTime));
        using var rig = OverUdp(["127.0.0.1", "127.0.0.2"], first.Port, timeout: Answering, fallback: false);
        WaitInRealTime(rig);
        Assert.Equal(OtherServerTime, ServerNow(rig), TimeSpan.FromSeconds(2));
    }

    [Chrony.Fact]
    public void ARealServerOverrulesTheDeviceClock()
    {
        using var chrony = new Chrony();

        // The name also has an IPv6 address, on which nobody listens.
        using var rig = OverUdp(["localhost"], chrony.Port, timeout: Answering, fallback: true);
        // The fall-back is on, so DateSynchronized alone could mean the device's clock; only
        // FromServer shows that chronyd answered. The sleep gives the datagrams real time, as
        // frames do not wait for it.
        rig.WaitUntil(() =>
        {
            Thread.Sleep(20);
            return TimeManager.GetNtpDateTime().FromServer;
        });
        Assert.InRange((TimeManager.Now - DateTime.UtcNow).TotalMinutes, -1, 1);
    }

    [Fact]
    public void ASilentServerHoldsUpNoFrameAndTheDeviceServesOnlyOnceAllHaveFailed()
    {
        // A null answer still counts as asked but sends nothing, so the client has to run into its
        // time-out.
        using var silent = new CraftedTimeServer("127.0.0.1", 0, _ => null);
        using var alsoSilent = new CraftedTimeServer("127.0.0.2", silent.Port, _ => null);
        // One second is enough here, as no server is meant to answer.
        using var rig = OverUdp(["127.0.0.1", "127.0.0.2"], silent.Port, timeout: 1, fallback: true);
        Assert.False(TimeManager.DateSynchronized);
        WaitInRealTime(rig);

        // Every server of the list has failed first: the two silent ones, and those where nobody listens.
        var beforeFallBack = rig.Logged.TakeWhile(line => !line.StartsWith("NTP fall-back", StringComparison.Ordinal));
        // TakeWhile stops at the first fall-back line, so a failure logged after it would be
        // missing from this count.
        Assert.Equal(rig.World.Settings<TimeSettings>().Servers.Length, beforeFallBack.Count(line => line == "NTP sync failed."));
        Assert.False(TimeManager.GetNtpDateTime().FromServer);
        Assert.Equal(rig.Clock.Now.DateTime, TimeManager.Now, TimeSpan.FromMilliseconds(20));
        Assert.Contains(rig.Logged, line => line.StartsWith("NTP fall-back", StringComparison.Ordinal));
        Assert.DoesNotContain(rig.Logged, line => line.StartsWith("NTP response received", StringComparison.Ordinal));
        Assert.DoesNotContain(rig.Logged, line => line.StartsWith("Date is synchronized", StringComparison.Ordinal));
    }

    [Fact]
    public void ServersAreTriedInTurnOnceOnlineAndTheAnswerOutlastsAChangeOfTheDeviceClock()
    {
        using var rig = Rig.Empty(new()
        {
            Now = new DateTimeOffset(2030, 1, 1, 0, 0, 0, TimeSpan.FromHours(9)),
            Settings = { ["Time:DeviceClockFallback"] = "false" },
        });
        // One script for each request in turn: silence, then the request itself sent back, which
        // is no server's reply, then a good answer.
        var network = new ScriptedTimeNetwork(_ => null, request => request, request => SntpPacket.Reply(request, ServerTime));
        rig.World.Host.Provide<ITimeTransport>(network);
        TimeManager.Init();
        // The second Init must not start a second round, which would show up as extra entries in
        // network.Asked.
        TimeManager.Init();
        rig.Wait(10);
        // While the network is unreachable no server is asked, and Now follows the device's clock
        // although nothing is synchronised.
        Assert.Empty(network.Asked);
        Assert.Equal(rig.Clock.Now.DateTime, TimeManager.Now);

        network.IsReachable = true;
        rig.WaitUntil(() => TimeManager.DateSynchronized, timeout: 9);
        // Now is local time: 12:00 UTC is 21:00 in the rig's zone nine hours east. The stored
        // start date is read back as UTC.
        var local = ServerTime.DateTime.AddHours(9);
        Assert.Equal(ServerTime, StoredText.ToInstant(UserStorage.GameStartDate, TimeZoneInfo.Utc));
        Assert.Equal(local, TimeManager.Now);

        // Once a server has answered, time runs on by itself: with the device's clock set back
        // three days, ten seconds of waiting still add ten seconds to Now.
        rig.Clock.Now -= TimeSpan.FromDays(3);
        rig.Wait(10);
        Assert.Equal(local.AddSeconds(10), TimeManager.Now, TimeSpan.FromMilliseconds(20));
        Assert.Equal(rig.World.Settings<TimeSettings>().Servers[..3], network.Asked);
    }

    [Fact]
    public void AGameStartedOfflineTakesTheDeviceClockAndThenTheServersTimeOnceOnline()
    {
        using var rig = Rig.Empty();
        var network = new ScriptedTimeNetwork(_ => null, request => SntpPacket.Reply(request, ServerTime));
        rig.World.Host.Provide<ITimeTransport>(network);
        TimeManager.Init();
        rig.Frames(2);
        Assert.True(TimeManager.DateSynchronized);
        // The device's clock counts as synchronised but not as a server's time, and that
        // difference keeps the game looking for a server.
        Assert.False(TimeManager.GetNtpDateTime().FromServer);
        Assert.Equal(rig.Clock.Now.DateTime, TimeManager.Now);

        rig.Wait(60);
        network.IsReachable = true;
        rig.WaitUntil(() => TimeManager.GetNtpDateTime().FromServer, timeout: 10);
        Assert.Equal(ServerTime, ServerNow(rig), TimeSpan.FromSeconds(1));
        // One silent request and one answered. The minute offline has used up neither script.
        Assert.Equal(2, network.Asked.Count);
    }

    /// <summary>
    /// No server answers for an hour, then one does. With the fall-back, the device's clock serves from the first failed round
    /// for the rest of the run; without it, the servers are asked again every pause, and only the first round is logged.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 0, false)]
    [InlineData(false, 61, 1, true)]
    public void AfterAFailedRoundTheServersAreAskedAgainOnlyWithoutTheFallBackAndLoggedOnce(
        bool fallback, int rounds, int retryLines, bool fromServer)
    {
        using var rig = Rig.Empty(new() { Settings = { ["Time:DeviceClockFallback"] = $"{fallback}" } });
        var settings = rig.World.Settings<TimeSettings>();
        var (servers, answered) = (settings.Servers.Length, false);
        var network = new ScriptedTimeNetwork(request => answered ? SntpPacket.Reply(request, ServerTime) : null)
        {
            IsReachable = true,
        };
        rig.World.Host.Provide<ITimeTransport>(network);
        TimeManager.Init();
        // Rounds begin at once and then after each pause, so 60 have failed after 59.5 pauses. The
        // half pause makes the switch below fall between two rounds.
        rig.Wait(59.5f * settings.RetryPause);
        answered = true;
        rig.Wait(2 * settings.RetryPause);
        // The answered round stops at its first server. With n servers, 60 failed rounds and one
        // more request make 60n + 1, which rounds up to 61 rounds; with the fall-back it stays at
        // n, which is one.
        Assert.Equal(rounds, Math.Ceiling(network.Asked.Count / (double)servers));
        Assert.Equal((true, fromServer), (TimeManager.DateSynchronized, TimeManager.GetNtpDateTime().FromServer));

        var log = GameLog(rig);
        // One line for each server, though 60 rounds may have failed: only the first round writes
        // its requests and failures to the log.
        Assert.Equal(servers, log.Count(line => line.EndsWith("NTP sync failed.", StringComparison.Ordinal)));
        Assert.Equal(servers, log.Count(line => line.EndsWith("NTP request started.", StringComparison.Ordinal)));
        Assert.Equal(retryLines, log.Count(line => line.Contains("NTP: no server answered", StringComparison.Ordinal)));
        Assert.Equal(fallback ? 1 : 0, log.Count(line => line.Contains("NTP fall-back", StringComparison.Ordinal)));
        Assert.Equal(fromServer ? 1 : 0, log.Count(line => line.Contains("Date is synchronized", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The fall-back alone decides the outcome: a reachable network that brings no answer does not
    /// synchronise, and an unreachable one does not keep the fall-back from serving.
    /// </summary>
    [Theory]
    [InlineData("true", "true", true)]
    [InlineData("true", "false", true)]
    [InlineData("false", "true", false)]
    public void WithoutAServerOnlyTheFallbackSynchronises(string fallback, string reachable, bool expected)
    {
        using var rig = Rig.Empty(new()
        {
            Settings = { ["Time:DeviceClockFallback"] = fallback, ["Device:NetworkReachable"] = reachable },
        });
        TimeManager.Init();
        rig.Wait(40);
        Assert.Equal(expected, TimeManager.DateSynchronized);
        // Now shows the device's clock in all three cases, so a caller that needs a settled time
        // has to check DateSynchronized.
        Assert.Equal(rig.Clock.Now.DateTime, TimeManager.Now);
    }

    [Fact]
    public void TimesAreWrittenAndCompared()
    {
        using var rig = Rig.Empty(new() { Now = new DateTimeOffset(2029, 1, 1, 8, 0, 0, new TimeSpan(-3, -30, 0)) });
        // 3725 seconds are 1 h 2 min 5 s. 59.9 is cut to 59 and not rounded; exactly one day is
        // still written in hours, while 200,000 seconds, about 2.3 days, become "2d"; a negative
        // time counts as zero. In ConvertTimeToDay a single second past the first day already
        // gives 2.
        Assert.Equal(
            ["01:02:05", "00:59", "24:00:00", "2d", "00:00", "2h전", "2", "01:05.50", "-03:30"],
            [
                TimeUtil.ConvertTime(3725f), TimeUtil.ConvertTime(59.9f), TimeUtil.ConvertTimeDetail(86400),
                TimeUtil.ConvertTimeDetail(200_000), TimeUtil.ConvertTimeDetail(-5),
                TimeUtil.ConvertTimeAgo(7300, withSuffix: true),
                TimeUtil.ConvertTimeToDay(86401), TimeUtil.ConvertLapTime(65.5f), TimeUtil.GetTimeZoneOffset(),
            ]);
        // 2028 is a leap year, so its day 366 is 31 December, the eve of the rig's 1 January 2029.
        // The next check has the right day number but the wrong year.
        Assert.True(TimeUtil.IsYesterday(2028, 366));
        Assert.False(TimeUtil.IsToday(2028, 1));
    }

    /// <summary>A server's reply to the request, with the parts that the checks read.</summary>
    private static byte[] Crafted(byte[] request, byte first, byte stratum, uint seconds, string reference = "")
    {
        // Starts from a valid reply, which carries over what ties it to the request, and then
        // overwrites single fields. Bytes 0 and 1 hold the flags with the mode, and the stratum.
        var packet = SntpPacket.Reply(request, ServerTime);
        (packet[0], packet[1]) = (first, stratum);
        // The reference identifier begins at byte 12; the default empty text leaves it as Reply
        // wrote it.
        System.Text.Encoding.ASCII.GetBytes(reference).CopyTo(packet, 12);
        // The transmit time takes bytes 40 to 47, seconds first and high byte first: 60 becomes
        // 0000003C, followed by 80000000, which is half a second. Hence the .500 in the expected
        // times.
        Convert.FromHexString($"{seconds:X8}80000000").CopyTo(packet, 40);
        return packet;
    }

    private static byte[] RandomBytes()
    {
        var bytes = new byte[SntpPacket.Length];
        // The fixed seed gives the same bytes in each run, so a failure can be repeated.
        new Random(17).NextBytes(bytes);
        return bytes;
    }

    /// <summary>The lines of the log file that the player's folder holds.</summary>
    private static string[] GameLog(Rig rig)
    {
        // The running game may still have the log open for writing, so the reader has to share
        // writing and deletion or the file would not open.
        using var file = new FileStream(
            Path.Combine(rig.DataDirectory, LogFile.Name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(file);
        return reader.ReadToEnd().Split('\n');
    }

    /// <summary>
    /// Now carries no offset, so the offset of the rig's zone is put back before the time is turned
    /// into UTC for comparison with a server's.
    /// </summary>
    private static DateTimeOffset ServerNow(Rig rig) =>
        new DateTimeOffset(TimeManager.Now, rig.Clock.LocalTimeZone.GetUtcOffset(TimeManager.Now)).ToUniversalTime();

    private static Rig OverUdp(string[] servers, int port, int timeout, bool fallback)
    {
        var settings = new Dictionary<string, string>
        {
            ["Time:Port"] = $"{port}",
            ["Time:Timeout"] = $"{timeout}",
            ["Time:DeviceClockFallback"] = $"{fallback}",
        };

        // The rest of the shipped list goes to a loopback address where nobody listens, which refuses at once.
        int shipped;
        // Settings replace the shipped list index by index, so a shorter list would leave shipped
        // servers at its end and the test would send requests to them. A throwaway rig tells how
        // many places have to be filled.
        using (var probe = Rig.Empty())
            shipped = probe.World.Settings<TimeSettings>().Servers.Length;
        for (var index = 0; index < shipped; index++)
            settings[$"Time:Servers:{index}"] = index < servers.Length ? servers[index] : "127.0.0.9";
        var rig = Rig.Empty(new() { Settings = settings });
        // The rig must have the UDP transport before Init, which starts the asking.
        rig.World.Host.Provide<ITimeTransport>(new UdpTimeTransport(rig.Device));
        TimeManager.Init();
        return rig;
    }

    private static void WaitInRealTime(Rig rig)
    {
        // The rig's frames do not wait for real time, so each check sleeps 20 ms to let datagrams
        // and time-outs happen. It ends on any synchronisation, the device's fall-back included;
        // callers that need a server have to check for it.
        var taken = rig.TryWaitUntil(
            () =>
            {
                Thread.Sleep(20);
                return TimeManager.DateSynchronized;
            },
            Rig.Patience);
        Assert.True(taken, $"No time was taken. The log said:\n{string.Join('\n', rig.Logged.Where(line => line.StartsWith("NTP", StringComparison.Ordinal)))}");
    }
}
