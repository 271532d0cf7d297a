using System.Diagnostics;
using System.IO;
using System.Net.Sockets;
using System.Threading;
using System.Threading.Tasks;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>
/// How a second start of the game asks the copy that holds the data folder to bring its window to the front: a local
/// socket in a folder that only the player's own account may enter.
/// </summary>
/// <remarks>
/// The door hears one fixed message and nothing else. It reads at most one byte more than that message from a caller, drops
/// a caller that sends anything else or has not said it all within a moment, and what it hears decides nothing but whether
/// to come forward. One thread of its own hears a few callers side by side and hangs up at once on any more, so however many
/// crowd in, the door holds only a few files open, starts no thread, and the game's own thread never waits on it.
/// </remarks>
public sealed class FrontDoor : IDisposable
{
    // Callers heard side by side. A knock that finds every place taken is turned away and knocks again: a moment frees one.
    private const int MostCallers = 4;

    // Callers let in at one turn, so that a crowd in the queue cannot keep those already in from being heard in time.
    private const int MostLetInAtOnce = 64;

    // What a caller gets in all, from being let in to hanging up, however it spreads what it sends.
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(1);

    // What a knock takes at most, whatever the door does: the door answers at once, and a second start must not linger.
    private static readonly TimeSpan knockPatience = TimeSpan.FromSeconds(2);

    // How soon a knock that was turned away unheard knocks again.
    private static readonly TimeSpan knockAgain = TimeSpan.FromMilliseconds(50);

    // How long the door lets no one in when the system has no file left to give it, rather than try again at once and spin.
    private static readonly TimeSpan outOfFiles = TimeSpan.FromMilliseconds(100);

    // The longest the door waits at a time: where closing the socket does not wake it, it sees by then that it is closed.
    private static readonly TimeSpan longestWait = TimeSpan.FromSeconds(1);

    private static readonly byte[] comeForward = "come forward\n"u8.ToArray();
    private static readonly byte[] coming = "coming\n"u8.ToArray();

    private readonly Socket listener;
    private readonly string path;
    private readonly Caller?[] callers = new Caller?[MostCallers];
    private readonly List<Socket> ready = new(MostCallers + 1);
    private readonly Thread worker;
    private volatile bool closed;
    private long shutUntil;
    private int calls;

    private FrontDoor(Socket listener, string path)
    {
        this.listener = listener;
        this.path = path;
        worker = new Thread(Serve) { IsBackground = true, Name = "Front door" };
        worker.Start();
    }

    /// <summary>Opens the door of a data folder that this process holds; none where the system has no local sockets.</summary>
    public static FrontDoor? Open(string dataFolder)
    {
        if (!Socket.OSSupportsUnixDomainSockets)
            return null;
        var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            var path = DoorPath.For(dataFolder, create: true)
                ?? throw new IOException($"{DoorPath.Folder()} belongs to another account, or is open to others.");
            // Only the holder of the data folder opens its door, so whatever lies in the way was left by one that ended.
            File.Delete(path);
            listener.Bind(new UnixDomainSocketEndPoint(path));
            listener.Listen();
            listener.Blocking = false;
            Log.Info($"A second start finds this window at {path}.");
            return new FrontDoor(listener, path);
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
        if (!Socket.OSSupportsUnixDomainSockets)
            return false;
        try
        {
            if (DoorPath.For(dataFolder, create: false) is not { } path || !File.Exists(path))
                return false;
            using var deadline = new CancellationTokenSource(knockPatience);
            return KnockAsync(path, deadline.Token).GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is SocketException or IOException or UnauthorizedAccessException
            or ArgumentException or OperationCanceledException)
        {
            return false;
        }
    }

    /// <summary>Whether someone has knocked since the last time it was asked. It waits for nothing.</summary>
    public bool TakeCall() => Interlocked.Exchange(ref calls, 0) > 0;

    public void Dispose()
    {
        closed = true;
        listener.Dispose();
        worker.Join(longestWait);
        // The door's folder is shared by every data folder of the account: it keeps no door that no one is behind.
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next start of this data folder clears it away.
        }
    }

    private static async Task<bool> KnockAsync(string path, CancellationToken deadline)
    {
        while (true)
        {
            using (var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
            {
                try
                {
                    await socket.ConnectAsync(new UnixDomainSocketEndPoint(path), deadline);
                    await socket.SendAsync(comeForward, SocketFlags.None, deadline);
                    socket.Shutdown(SocketShutdown.Send);
                    if (await ReadExactly(socket, coming.Length, deadline) is { } answer)
                        return answer.AsSpan().SequenceEqual(coming);
                }
                catch (SocketException error) when (error.SocketErrorCode
                    is not (SocketError.ConnectionRefused or SocketError.AddressNotAvailable))
                {
                    // A door that has every place taken, or a queue too long to join, frees up within a moment. One with no
                    // one behind it refuses, and knocking again would only keep the player waiting.
                }
            }
            await Task.Delay(knockAgain, deadline);
        }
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

    private void Serve()
    {
        try
        {
            while (!closed)
            {
                var wait = Gather(Stopwatch.GetTimestamp());
                if (ready.Count == 0)
                {
                    Thread.Sleep(wait);
                    continue;
                }
                Socket.Select(ready, null, null, wait);
                foreach (var socket in ready)
                {
                    if (socket == listener)
                        LetIn();
                    else
                        Hear(PlaceOf(socket));
                }
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // Closed while it waited; or the system has taken the socket away, and no one can knock any more.
        }
        finally
        {
            for (var place = 0; place < callers.Length; place++)
                HangUp(place);
        }
    }

    /// <summary>Hangs up on callers whose moment has passed, lists those to wait on, and tells how long to wait.</summary>
    private TimeSpan Gather(long now)
    {
        var wait = longestWait;
        ready.Clear();
        for (var place = 0; place < callers.Length; place++)
        {
            if (callers[place] is not { } caller)
                continue;
            var left = patience - Stopwatch.GetElapsedTime(caller.LetIn, now);
            if (left <= TimeSpan.Zero)
            {
                HangUp(place);
                continue;
            }
            ready.Add(caller.Socket);
            wait = left < wait ? left : wait;
        }
        if (now < shutUntil)
        {
            var shut = Stopwatch.GetElapsedTime(now, shutUntil);
            wait = shut < wait ? shut : wait;
        }
        else
        {
            ready.Add(listener);
        }
        return wait;
    }

    private void LetIn()
    {
        for (var count = 0; count < MostLetInAtOnce; count++)
        {
            Socket caller;
            try
            {
                caller = listener.Accept();
            }
            catch (SocketException error)
            {
                if (error.SocketErrorCode != SocketError.WouldBlock)
                    shutUntil = Stopwatch.GetTimestamp() + (long)(outOfFiles.TotalSeconds * Stopwatch.Frequency);
                return;
            }
            var place = Array.IndexOf(callers, null);
            if (place < 0)
            {
                caller.Dispose();
                continue;
            }
            caller.Blocking = false;
            callers[place] = new Caller(caller);
        }
    }

    private void Hear(int place)
    {
        var caller = callers[place]!;
        var got = caller.Socket.Receive(caller.Heard.AsSpan(caller.Count), SocketFlags.None, out var error);
        if (error == SocketError.WouldBlock)
            return;
        if (error == SocketError.Success && got == 0)
        {
            // The caller has said all it will: the message, and then the end.
            if (caller.Count == comeForward.Length)
            {
                Interlocked.Increment(ref calls);
                caller.Socket.Send(coming, SocketFlags.None, out _);
            }
            HangUp(place);
            return;
        }
        caller.Count += got;
        if (error != SocketError.Success || !comeForward.AsSpan().StartsWith(caller.Heard.AsSpan(0, caller.Count)))
            HangUp(place);
    }

    private int PlaceOf(Socket socket)
    {
        var place = 0;
        while (callers[place]?.Socket != socket)
            place++;
        return place;
    }

    private void HangUp(int place)
    {
        callers[place]?.Socket.Dispose();
        callers[place] = null;
    }

    private sealed class Caller(Socket socket)
    {
        public Socket Socket { get; } = socket;

        public long LetIn { get; } = Stopwatch.GetTimestamp();

        // Room for one byte more than the message, which tells a caller that says more.
        public byte[] Heard { get; } = new byte[comeForward.Length + 1];

        public int Count { get; set; }
    }
}
