using System.Diagnostics;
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
            caller.Connect(new UnixDomainSocketEndPoint(Door));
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
        silent.Connect(new UnixDomainSocketEndPoint(Door));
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
    public void AFloodThatSaysNothingIsTurnedAwayAtOnceAndKeepsNoKnockOut()
    {
        using var door = FrontDoor.Open(folder.FullPath)!;
        var crowd = new List<Socket>();
        try
        {
            // Each caller that the door keeps open costs it a file: a flood of them once ran it out of files and ended the game.
            for (var caller = 0; caller < 1000; caller++)
                crowd.Add(Call());
            var turnedAway = 0;
            for (var watch = Stopwatch.StartNew(); watch.ElapsedMilliseconds < 500 && turnedAway < crowd.Count - 4;)
            {
                Thread.Sleep(20);
                turnedAway = crowd.Count(HasBeenHungUpOn);
            }
            Assert.True(turnedAway >= crowd.Count - 4, $"{turnedAway} of {crowd.Count} callers were turned away at once");

            var knocking = Stopwatch.StartNew();
            Assert.False(door.TakeCall());
            Assert.True(knocking.ElapsedMilliseconds < 50, "the game's thread waited on the door");
            Assert.True(FrontDoor.Knock(folder.FullPath));
            Assert.True(door.TakeCall());
        }
        finally
        {
            crowd.ForEach(caller => caller.Dispose());
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("/")]
    public void ADataFolderOfAnyDepthHasADoorThatASecondStartFinds(string writtenAs)
    {
        // Far deeper than the longest path that a local socket may have.
        var deep = Path.Combine(folder.FullPath, new string('d', 100), new string('e', 100));
        using var held = new DataFolder(deep);
        using var door = FrontDoor.Open(held.FullPath);
        Assert.NotNull(door);

        var refused = Assert.Throws<HostException>(() => new DataFolder(deep + writtenAs));
        Assert.True(FrontDoor.Knock(Assert.IsType<FolderInUseException>(refused.InnerException).Folder));
        Assert.True(door.TakeCall());
    }

    [Fact]
    public async Task AKnockGivesUpInTimeWhateverTheDoorDoes()
    {
        // A door that gives the right answer a byte a second: no byte is long in coming, but the whole answer takes 6 s.
        using var door = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        door.Bind(new UnixDomainSocketEndPoint(Door));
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
    public void TheDoorsFolderIsTakenOnlyAsTheAccountsOwnAndClosedToAllOthers()
    {
        if (OperatingSystem.IsWindows())
            return;
        const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        var doors = folder["doors"];
        Assert.True(DoorPath.TakeAsOwn(doors, create: true));
        Assert.Equal(ownerOnly, File.GetUnixFileMode(doors));

        // A knock trusts no folder that others may enter, and the door closes it again.
        File.SetUnixFileMode(doors, (UnixFileMode)0b111_111_111);
        Assert.False(DoorPath.TakeAsOwn(doors, create: false));
        Assert.True(DoorPath.TakeAsOwn(doors, create: true));
        Assert.Equal(ownerOnly, File.GetUnixFileMode(doors));

        // Nor a link, which may lead anywhere.
        Directory.CreateSymbolicLink(folder["link"], doors);
        Assert.False(DoorPath.TakeAsOwn(folder["link"], create: true));

        // Nor another account's folder; an administrator makes it its own, closed to that account.
        if (!Environment.IsPrivilegedProcess)
        {
            Assert.False(DoorPath.TakeAsOwn("/", create: false));
            return;
        }
        Run("chown", "65534:65534", doors);
        File.SetUnixFileMode(doors, (UnixFileMode)0b111_111_111);
        Assert.True(DoorPath.TakeAsOwn(doors, create: true));
        Assert.Equal("0", Run("stat", "-c", "%u", doors));
        Assert.Equal(ownerOnly, File.GetUnixFileMode(doors));
    }

    private string Door => DoorPath.For(folder.FullPath, create: true)!;

    private Socket Call()
    {
        var caller = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        caller.Connect(new UnixDomainSocketEndPoint(Door));
        return caller;
    }

    private static bool HasBeenHungUpOn(Socket caller) => caller.Poll(0, SelectMode.SelectRead) && AnswerTo(caller) == 0;

    private static string Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardOutput = true })!;
        var said = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return said;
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
