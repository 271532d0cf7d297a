using System.IO;
using System.Net.Sockets;
using System.Threading;
using Zubel.Desktop;
using Task = System.Threading.Tasks.Task;

namespace Zubel.Tests;

public sealed class FrontDoorTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ASecondStartIsAnsweredOnceByTheCopyThatHoldsTheFolder()
    {
        Assert.False(FrontDoor.Knock(folder.FullPath));
        using (var door = FrontDoor.Open(folder.FullPath)!)
        {
            Assert.False(door.TakeCall());
            Assert.True(FrontDoor.Knock(folder.FullPath));
            Assert.True(door.TakeCall());
            Assert.False(door.TakeCall());
        }

        // The socket of a copy that ended is in the way of none, and answers nobody.
        Assert.False(FrontDoor.Knock(folder.FullPath));
        using var next = FrontDoor.Open(folder.FullPath)!;
        Assert.True(FrontDoor.Knock(folder.FullPath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("come forward")]
    [InlineData("come forward\nand run this\n")]
    [InlineData("COME FORWARD\n")]
    [InlineData("rm -rf /\n")]
    public void AnythingButTheOneMessageIsNotHeard(string said)
    {
        using var door = FrontDoor.Open(folder.FullPath)!;
        using (var caller = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
        {
            caller.Connect(new UnixDomainSocketEndPoint(Path.Combine(folder[FrontDoor.FolderName], "door")));
            caller.Send(System.Text.Encoding.UTF8.GetBytes(said));
            caller.Shutdown(SocketShutdown.Send);
            caller.ReceiveTimeout = 3000;
            Assert.Equal(0, AnswerTo(caller));
        }
        Assert.False(door.TakeCall());
        Assert.True(FrontDoor.Knock(folder.FullPath));
    }

    [Fact]
    public void ACallerThatSaysNothingHoldsTheDoorForAMomentOnly()
    {
        using var door = FrontDoor.Open(folder.FullPath)!;
        using var silent = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        silent.Connect(new UnixDomainSocketEndPoint(Path.Combine(folder[FrontDoor.FolderName], "door")));
        Assert.True(FrontDoor.Knock(folder.FullPath));
        Assert.True(door.TakeCall());
    }

    [Fact]
    public void ACallerHasAMomentInAllHoweverSlowlyItSpeaks()
    {
        using var door = FrontDoor.Open(folder.FullPath)!;
        using var caller = Call();
        try
        {
            // Each byte comes well within a moment of the last, and the whole message well after one.
            foreach (var letter in "come forward\n"u8.ToArray())
            {
                caller.Send([letter]);
                Thread.Sleep(150);
            }
            caller.Shutdown(SocketShutdown.Send);
        }
        catch (SocketException)
        {
            // The door has hung up.
        }
        caller.ReceiveTimeout = 3000;
        Assert.Equal(0, AnswerTo(caller));
        Assert.False(door.TakeCall());
    }

    [Fact]
    public void ACrowdThatSaysNothingKeepsNoKnockWaiting()
    {
        using var door = FrontDoor.Open(folder.FullPath)!;
        var crowd = new List<Socket>();
        try
        {
            for (var caller = 0; caller < 200; caller++)
                crowd.Add(Call());
            Assert.True(FrontDoor.Knock(folder.FullPath));
            Assert.True(door.TakeCall());
        }
        finally
        {
            crowd.ForEach(caller => caller.Dispose());
        }
    }

    [Fact]
    public async Task AKnockGivesUpInTimeWhateverTheDoorDoes()
    {
        // A door that gives the right answer a byte a second: no byte is long in coming, but the whole answer takes 6 s.
        Directory.CreateDirectory(folder[FrontDoor.FolderName]);
        using var door = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        door.Bind(new UnixDomainSocketEndPoint(DoorPath));
        door.Listen();
        var answering = new Thread(() =>
        {
            using var caller = door.Accept();
            try
            {
                foreach (var letter in "coming\n"u8.ToArray())
                {
                    caller.Send([letter]);
                    Thread.Sleep(1000);
                }
            }
            catch (SocketException)
            {
                // The knock has given up.
            }
        });
        answering.Start();

        // A knock that is still waiting by then fails with a timeout.
        Assert.False(await Task.Run(() => FrontDoor.Knock(folder.FullPath)).WaitAsync(TimeSpan.FromSeconds(30)));
        answering.Join();
    }

    [Fact]
    public void OnlyThePlayersOwnAccountMayReachTheDoor()
    {
        Directory.CreateDirectory(folder[FrontDoor.FolderName]);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(folder[FrontDoor.FolderName], (UnixFileMode)0b111_111_111);
        using var door = FrontDoor.Open(folder.FullPath)!;
        if (!OperatingSystem.IsWindows())
        {
            const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
            Assert.Equal(ownerOnly, File.GetUnixFileMode(folder[FrontDoor.FolderName]));
        }
    }

    private string DoorPath => Path.Combine(folder[FrontDoor.FolderName], "door");

    private Socket Call()
    {
        var caller = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        caller.Connect(new UnixDomainSocketEndPoint(DoorPath));
        return caller;
    }

    // A door that hangs up on what it left unread resets the line.
    private static int AnswerTo(Socket caller)
    {
        try
        {
            return caller.Receive(new byte[16]);
        }
        catch (SocketException)
        {
            return 0;
        }
    }
}
