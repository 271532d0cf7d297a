/*
 * Runs chronyd as a child process on loopback, so that the game's time client can be tested
 * against a real server. The constructor returns only after the server has answered an SNTP
 * request, and Dispose stops the process before it removes its folder. Tests must carry the nested
 * Fact attribute, since the constructor relies on the program being installed.
 */
using System.Diagnostics;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Threading;
using Zubel.Desktop;

namespace Zubel.Tests;

/// <summary>A real time server on a free loopback port. It serves the machine's time and never sets it.</summary>
public sealed class Chrony : IDisposable
{
    private static readonly string? Program = Array.Find(["/usr/sbin/chronyd", "/usr/bin/chronyd"], File.Exists);

    private readonly TemporaryFolder folder = new();
    private readonly Process process;

    public Chrony()
    {
        // The probe is closed before chronyd starts, as the two cannot hold the port together.
        using (var probe = Bind())
            Port = PortOf(probe);
        // "local stratum 8" lets chronyd answer without a time source of its own.
        string[] directives =
        [
            $"port {Port}", "bindaddress 127.0.0.1", "allow 127.0.0.1", "local stratum 8", "cmdport 0", "bindcmdaddress /",
            $"pidfile {folder["chronyd.pid"]}",
        ];
        // "-d" keeps it in the foreground, so that Process holds the daemon itself; "-x" leaves
        // the system clock alone.
        string[] arguments = ["-4", "-d", "-x", "-U", "-u", Environment.UserName, .. directives];
        process = Process.Start(new ProcessStartInfo(Program!, arguments) { RedirectStandardError = true })!;
        if (SpinWait.SpinUntil(Answers, TimeSpan.FromSeconds(20)))
            return;
        // Killed first, so that ReadToEnd reaches an end.
        process.Kill();
        throw new InvalidOperationException($"chronyd does not answer: {process.StandardError.ReadToEnd()}");
    }

    public int Port { get; }

    /// <summary>A socket on a free loopback port.</summary>
    public static UdpClient Bind() => new(new IPEndPoint(IPAddress.Loopback, 0));

    public static int PortOf(UdpClient socket) => ((IPEndPoint)socket.Client.LocalEndPoint!).Port;

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        folder.Dispose();
    }

    private bool Answers() => new UdpTimeTransport(new LocalDevice { Model = "", Name = "", Locale = "en-US" })
        .Exchange("127.0.0.1", Port, SntpPacket.Request(DateTimeOffset.UtcNow), TimeSpan.FromSeconds(1), default).Result is not null;

    /// <summary>A test that is skipped where chronyd is not installed.</summary>
    public sealed class FactAttribute : Xunit.FactAttribute
    {
        public FactAttribute() => Skip = Program is null ? "chronyd is not installed." : null;
    }
}
