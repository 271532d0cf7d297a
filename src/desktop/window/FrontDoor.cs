using System.IO;
using System.Net.Sockets;
using System.Threading;
using System.Threading.Tasks;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>
/// How a second start of the game asks the copy that holds the data folder to bring its window to the front: a local
/// socket in a folder of the data folder that only the player's own account may enter.
/// </summary>
/// <remarks>
/// The door hears one fixed message and nothing else. It reads at most one byte more than that message from a caller, drops
/// a caller that sends anything else or has not said it all within a moment, and what it hears decides nothing but whether
/// to come forward. Callers are heard side by side, so one that dawdles keeps no other waiting.
/// </remarks>
public sealed class FrontDoor : IDisposable
{
    public const string FolderName = "front";

    private const string SocketName = "door";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    // What a caller gets in all, from being let in to hanging up, however it spreads what it sends.
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(1);

    // What a knock takes at most, whatever the door does: the door answers at once, and a second start must not linger.
    private static readonly TimeSpan knockPatience = TimeSpan.FromSeconds(2);

    private static readonly byte[] comeForward = "come forward\n"u8.ToArray();
    private static readonly byte[] coming = "coming\n"u8.ToArray();

    private readonly Socket listener;
    private int calls;

    private FrontDoor(Socket listener)
    {
        this.listener = listener;
        _ = Listen();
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

    /// <summary>Asks the copy that holds the data folder to come forward, and tells whether it answered in time.</summary>
    public static bool Knock(string dataFolder)
    {
        var path = SocketPath(dataFolder, create: false);
        if (!Socket.OSSupportsUnixDomainSockets || !File.Exists(path))
            return false;
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        using var deadline = new CancellationTokenSource(knockPatience);
        try
        {
            return KnockAsync(socket, path, deadline.Token).GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is SocketException or IOException or ArgumentException or OperationCanceledException)
        {
            return false;
        }
    }

    /// <summary>Whether someone has knocked since the last time it was asked. It waits for nothing.</summary>
    public bool TakeCall() => Interlocked.Exchange(ref calls, 0) > 0;

    public void Dispose() => listener.Dispose();

    private static async Task<bool> KnockAsync(Socket socket, string path, CancellationToken deadline)
    {
        await socket.ConnectAsync(new UnixDomainSocketEndPoint(path), deadline);
        await socket.SendAsync(comeForward, SocketFlags.None, deadline);
        socket.Shutdown(SocketShutdown.Send);
        return await ReadExactly(socket, coming.Length, deadline) is { } answer && answer.AsSpan().SequenceEqual(coming);
    }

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

    private static async Task<byte[]?> ReadExactly(Socket socket, int length, CancellationToken deadline)
    {
        var read = new byte[length];
        for (var got = 0; got < length;)
        {
            var count = await socket.ReceiveAsync(read.AsMemory(got), SocketFlags.None, deadline);
            if (count == 0)
                return null;
            got += count;
        }
        return read;
    }

    private async Task Listen()
    {
        while (true)
        {
            Socket caller;
            try
            {
                caller = await listener.AcceptAsync();
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                return;
            }
            _ = Answer(caller);
        }
    }

    private async Task Answer(Socket caller)
    {
        using (caller)
        using (var deadline = new CancellationTokenSource(patience))
        {
            try
            {
                // The message, and then the end of what the caller sends.
                if (await ReadExactly(caller, comeForward.Length, deadline.Token) is not { } said
                    || !said.AsSpan().SequenceEqual(comeForward)
                    || await caller.ReceiveAsync(new byte[1], SocketFlags.None, deadline.Token) != 0)
                {
                    return;
                }

                Interlocked.Increment(ref calls);
                await caller.SendAsync(coming, SocketFlags.None, deadline.Token);
            }
            catch (Exception error) when (error is SocketException or OperationCanceledException)
            {
                // A caller that hangs up or dawdles is simply not heard.
            }
        }
    }
}
