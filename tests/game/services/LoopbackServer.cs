/*
 * Answers HTTP requests on a loopback port with raw responses that a test has prepared by path.
 * The constructor starts a background thread that accepts one connection at a time, reads the
 * whole request, records it in Requests and then writes the stored response. The test thread
 * registers responses through Reply or Redirect, hands the URL they return to the code under test,
 * and runs frames with Await until that code reacts. Both threads share the concurrent
 * collections, so no lock is needed.
 */
using System.Collections.Concurrent;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using Zubel.Playtest;

namespace Zubel.Tests;

/// <summary>A real web server on this machine, which answers each path with the bytes it is given, well-formed or not.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port; the real one can be read from LocalEndpoint only
    /// after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, byte[]?> replies = [];
    private readonly ConcurrentBag<TcpClient> leftWaiting = [];

    public LoopbackServer()
    {
        listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public ConcurrentQueue<(string Head, string Body)> Requests { get; } = [];

    /// <summary>Runs frames while real time passes, as the network takes no notice of the rig's clock.</summary>
    public static void Await(Rig rig, Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!rig.TryWaitUntil(condition, 1f / Rig.FrameRate))
        {
            Assert.True(DateTime.UtcNow < deadline, "The network never answered.");
            Thread.Sleep(10);
        }
    }

    public string Url(string path) => $"http://{listener.LocalEndpoint}{path}";

    public string Reply(string path, string body, int status = 200, int missingBytes = 0) =>
        Reply(path, Encoding.UTF8.GetBytes(body), status, missingBytes);

    /// <summary>
    /// The header promises missingBytes more than are sent: 11 bytes with 50 missing are announced
    /// as 61, and the connection closes after 11.
    /// </summary>
    public string Reply(string path, byte[] body, int status = 200, int missingBytes = 0)
    {
        var head = $"HTTP/1.1 {status} Status\r\nConnection: close\r\nContent-Length: {body.Length + missingBytes}\r\n\r\n";
        replies[path] = [.. Encoding.ASCII.GetBytes(head), .. body];
        return Url(path);
    }

    public string Redirect(string path, string location)
    {
        replies[path] = Encoding.ASCII.GetBytes(
            $"HTTP/1.1 302 Found\r\nConnection: close\r\nLocation: {location}\r\nContent-Length: 0\r\n\r\n");
        return Url(path);
    }

    public void Dispose()
    {
        // This makes the blocked AcceptTcpClient throw, which ends the thread's loop.
        listener.Dispose();
        foreach (var client in leftWaiting)
            client.Dispose();
    }

    private void Serve()
    {
        try
        {
            while (true)
                Answer(listener.AcceptTcpClient());
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException or IOException)
        {
            // The test is over.
        }
    }

    // A path without a reply gets none at all.
    private void Answer(TcpClient client)
    {
        var reader = new StreamReader(client.GetStream());
        List<string> head = [];
        while (reader.ReadLine() is { Length: > 0 } line)
            head.Add(line);
        var body = new char[int.Parse(head.Find(line => line.StartsWith("Content-Length"))?.Split(' ')[1] ?? "0")];
        reader.ReadBlock(body.AsSpan());
        // Recorded before the reply is written, so a test that has its answer also finds the
        // request here.
        Requests.Enqueue((string.Join('\n', head), new string(body)));
        // Splitting "GET /b?v=7 HTTP/1.1" at spaces and question marks leaves "/b" at index 1, so
        // a query plays no part in the lookup.
        if (head is [var first, ..] && replies.GetValueOrDefault(first.Split(' ', '?')[1]) is { } reply)
        {
            client.GetStream().Write(reply);
            client.Dispose();
        }
        else
        {
            // Kept open until Dispose, so the client meets silence and not a closed connection.
            leftWaiting.Add(client);
        }
    }
}
