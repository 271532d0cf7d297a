using System.IO;
using System.Net.Sockets;
using System.Threading;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>
/// How a second start of the game asks the copy that holds the data folder to bring its window to the front: a local
/// socket in a folder of the data folder that only the player's own account may enter.
/// </summary>
/// <remarks>
/// The door hears one fixed message and nothing else. It reads at most one byte more than that message from a caller, drops
/// a caller that sends anything else or takes longer than a moment, and what it hears decides nothing but whether to come
/// forward.
/// </remarks>
public sealed class FrontDoor : IDisposable
{
    public const string FolderName = "front";

    private const string SocketName = "door";
    private const int PatienceMilliseconds = 1000;

    // Longer than the door gives a caller, so that a knock waits out one that came before it.
    private const int KnockMilliseconds = 5000;
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private static readonly byte[] comeForward = "come forward\n"u8.ToArray();
    private static readonly byte[] coming = "coming\n"u8.ToArray();

    private readonly Socket listener;
    private int calls;

    private FrontDoor(Socket listener)
    {
        this.listener = listener;
        new Thread(Listen) { IsBackground = true, Name = "Front door" }.Start();
    }

    /// <summary>Opens the door of a data folder that this process holds; none where the system has no local sockets.</summary>
    public static FrontDoor? Open(string dataFolder)
    {
        if (!Socket.OSSupportsUnixDomainSockets)
            return null;
        var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            var path = SocketPath(dataFolder, create: true);
            // Only the holder of the data folder opens its door, so whatever lies in the way was left by one that ended.
            File.Delete(path);
            listener.Bind(new UnixDomainSocketEndPoint(path));
            listener.Listen();
            return new FrontDoor(listener);
        }
        catch (Exception error) when (error is SocketException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            listener.Dispose();
            Log.Info($"A second start will not find this window: {error.Message}");
            return null;
        }
    }

    /// <summary>Asks the copy that holds the data folder to come forward, and tells whether it answered.</summary>
    public static bool Knock(string dataFolder)
    {
        var path = SocketPath(dataFolder, create: false);
        if (!Socket.OSSupportsUnixDomainSockets || !File.Exists(path))
            return false;
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified)
        {
            ReceiveTimeout = KnockMilliseconds,
            SendTimeout = KnockMilliseconds,
        };
        try
        {
            socket.Connect(new UnixDomainSocketEndPoint(path));
            socket.Send(comeForward);
            socket.Shutdown(SocketShutdown.Send);
            return ReadExactly(socket, coming.Length) is { } answer && answer.AsSpan().SequenceEqual(coming);
        }
        catch (Exception error) when (error is SocketException or IOException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Whether someone has knocked since the last time it was asked. It waits for nothing.</summary>
    public bool TakeCall() => Interlocked.Exchange(ref calls, 0) > 0;

    public void Dispose() => listener.Dispose();

    private static string SocketPath(string dataFolder, bool create)
    {
        var folder = Path.Combine(dataFolder, FolderName);
        if (create)
        {
            Directory.CreateDirectory(folder);
            // Set again, for a folder that was there before may have been opened to others.
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(folder, OwnerOnly);
        }
        return Path.Combine(folder, SocketName);
    }

    private static byte[]? ReadExactly(Socket socket, int length)
    {
        var read = new byte[length];
        for (var got = 0; got < length;)
        {
            var count = socket.Receive(read, got, length - got, SocketFlags.None);
            if (count == 0)
                return null;
            got += count;
        }
        return read;
    }

    private void Listen()
    {
        while (true)
        {
            Socket caller;
            try
            {
                caller = listener.Accept();
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                return;
            }
            using (caller)
                Answer(caller);
        }
    }

    private void Answer(Socket caller)
    {
        caller.ReceiveTimeout = caller.SendTimeout = PatienceMilliseconds;
        try
        {
            // The message, and then the end of what the caller sends.
            if (ReadExactly(caller, comeForward.Length) is not { } said
                || !said.AsSpan().SequenceEqual(comeForward)
                || caller.Receive(new byte[1]) != 0)
            {
                return;
            }

            Interlocked.Increment(ref calls);
            caller.Send(coming);
        }
        catch (SocketException)
        {
            // A caller that hangs up or dawdles is simply not heard.
        }
    }
}
