using System.Threading;
using System.Threading.Tasks;
using Zubel.Desktop;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class NetworkTimeTests
{
    private static readonly DateTimeOffset ServerTime = new(2031, 7, 1, 12, 0, 0, TimeSpan.Zero);

    [Theory]
    [InlineData(0x1C, 48, 3_913_056_000, "2024-01-01T00:00:00.500Z")]
    [InlineData(0x24, 68, 1, "2036-02-07T06:28:17.500Z")]
    [InlineData(0x1C, 48, 0, null)]
    [InlineData(0x1B, 48, 3_913_056_000, null)]
    [InlineData(0x1C, 47, 3_913_056_000, null)]
    public void OnlyAWholeServerReplyWithATimeIsRead(byte first, int length, uint seconds, string? expected)
    {
        byte[] packet = [first, .. new byte[39], .. Convert.FromHexString($"{seconds:X8}80000000"), .. new byte[20]];
        Assert.Equal(expected is null ? null : DateTimeOffset.Parse(expected), SntpPacket.ReadTime(packet.AsSpan(0, length)));
    }

    [Chrony.Fact]
    public void ARealServerOverrulesTheDeviceClock()
    {
        using var chrony = new Chrony();

        // The name also has an IPv6 address, on which nobody listens.
        using var rig = OverUdp("localhost", chrony.Port, timeout: 20);
        WaitInRealTime(rig);
        Assert.InRange((TimeManager.Now - DateTime.UtcNow).TotalMinutes, -1, 1);
    }

    [Fact]
    public void ASilentServerHoldsUpNoFrameAndIsAnsweredForByTheDevice()
    {
        using var silent = Chrony.Bind();
        using var rig = OverUdp("127.0.0.1", Chrony.PortOf(silent), timeout: 1);
        Assert.False(TimeManager.DateSynchronized);
        WaitInRealTime(rig);
        Assert.Equal(rig.Clock.Now.DateTime, TimeManager.Now, TimeSpan.FromMilliseconds(20));
    }

    [Fact]
    public void ServersAreTriedInTurnOnceOnlineAndTheAnswerOutlastsAChangeOfTheDeviceClock()
    {
        using var rig = Rig.Empty(new() { Now = new DateTimeOffset(2030, 1, 1, 0, 0, 0, TimeSpan.FromHours(9)) });
        var network = new ScriptedNetwork(null, SntpPacket.Request(), SntpPacket.Reply(ServerTime));
        rig.World.Host.Provide<ITimeTransport>(network);
        TimeManager.Init();
        TimeManager.Init();
        rig.Wait(10);
        Assert.Empty(network.Asked);
        Assert.Equal(rig.Clock.Now.DateTime, TimeManager.Now);

        network.IsReachable = true;
        rig.WaitUntil(() => TimeManager.DateSynchronized, timeout: 9);
        var local = ServerTime.DateTime.AddHours(9);
        Assert.Equal(local, StoredText.ToDate(UserStorage.GameStartDate));

        rig.Clock.Now -= TimeSpan.FromDays(3);
        rig.Wait(10);
        Assert.Equal(local.AddSeconds(10), TimeManager.Now, TimeSpan.FromMilliseconds(20));
        Assert.Equal(rig.World.Settings<TimeSettings>().Servers[..3], network.Asked);
    }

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
        Assert.Equal(rig.Clock.Now.DateTime, TimeManager.Now);
    }

    [Fact]
    public void TimesAreWrittenAndCompared()
    {
        using var rig = Rig.Empty(new() { Now = new DateTimeOffset(2029, 1, 1, 8, 0, 0, new TimeSpan(-3, -30, 0)) });
        Assert.Equal(
            ["01:02:05", "00:59", "24:00:00", "2d", "00:00", "2h전", "2", "01:05.50", "-03:30"],
            [
                TimeUtil.ConvertTime(3725f), TimeUtil.ConvertTime(59.9f), TimeUtil.ConvertTimeDetail(86400),
                TimeUtil.ConvertTimeDetail(200_000), TimeUtil.ConvertTimeDetail(-5),
                TimeUtil.ConvertTimeAgo(7300, withSuffix: true),
                TimeUtil.ConvertTimeToDay(86401), TimeUtil.ConvertLapTime(65.5f), TimeUtil.GetTimeZoneOffset(),
            ]);
        Assert.True(TimeUtil.IsYesterday(2028, 366));
        Assert.False(TimeUtil.IsToday(2028, 1));
    }

    private static Rig OverUdp(string server, int port, int timeout)
    {
        var rig = Rig.Empty(new()
        {
            Settings = { ["Time:Servers:0"] = server, ["Time:Port"] = $"{port}", ["Time:Timeout"] = $"{timeout}" },
        });
        rig.World.Host.Provide<ITimeTransport>(new DeviceClockFallback(new UdpTimeTransport(rig.Device), rig.Clock));
        TimeManager.Init();
        return rig;
    }

    private static void WaitInRealTime(Rig rig) => rig.WaitUntil(() =>
    {
        Thread.Sleep(20);
        return TimeManager.DateSynchronized;
    });

    private sealed class ScriptedNetwork(params byte[]?[] replies) : ITimeTransport
    {
        public List<string> Asked { get; } = [];

        public bool IsReachable { get; set; }

        public Task<byte[]?> Exchange(string server, int port, byte[] request, TimeSpan timeout, CancellationToken abort)
        {
            Asked.Add(server);
            return Task.FromResult(replies[Asked.Count - 1]);
        }
    }
}
