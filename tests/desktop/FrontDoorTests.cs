using System.IO;
using System.Net.Sockets;
using Zubel.Desktop;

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
