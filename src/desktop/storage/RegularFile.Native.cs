using System.IO;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zubel.Desktop;

/// <summary>The system's own calls: .NET opens a pipe by waiting for its other end, and tells no kind of file but a folder.</summary>
internal static unsafe partial class RegularFile
{
    private const int ReadOnly = 0;
    private const int WriteOnly = 1;
    private const int ReadWrite = 2;

    // The same numbers on Linux and macOS.
    private const int NotPermitted = 1;
    private const int NoSuchFile = 2;
    private const int Interrupted = 4;
    private const int NoSuchDevice = 6;
    private const int Denied = 13;
    private const int NotAFolder = 20;
    private const int IsAFolder = 21;
    private const int ExclusiveLock = 2;
    private const int NoWaiting = 4;
    private const int Unlock = 8;
    private const int KindBits = 0xF000;
    private const int Pipe = 0x1000;
    private const int CharacterDevice = 0x2000;
    private const int Folder = 0x4000;
    private const int BlockDevice = 0x6000;
    private const int Regular = 0x8000;
    private const int Link = 0xA000;
    private const int Socket = 0xC000;

    private const int FileOnDisk = 1;

    private static readonly int NonBlocking = OperatingSystem.IsMacOS() ? 0x4 : 0x800;
    private static readonly int CloseOnExec = OperatingSystem.IsMacOS() ? 0x100_0000 : 0x8_0000;
    private static readonly int WouldBlock = OperatingSystem.IsMacOS() ? 35 : 11;

    // Where st_mode lies in struct stat, and whether it is 16 bits wide; -1 where the layout is not known here, and the kind
    // is then not asked, as before.
    private static readonly (int Offset, bool Narrow) Mode = OperatingSystem.IsMacOS() ? (4, true)
        : !OperatingSystem.IsLinux() ? (-1, false)
        : RuntimeInformation.ProcessArchitecture switch
        {
            Architecture.X64 => (24, false),
            Architecture.Arm64 => (16, false),
            _ => (-1, false),
        };

    private static SafeFileHandle OpenOnUnix(string path, FileMode mode, FileAccess access, FileShare share)
    {
        var flags = access switch { FileAccess.Read => ReadOnly, FileAccess.Write => WriteOnly, _ => ReadWrite };
        flags |= NonBlocking | CloseOnExec;
        for (var tries = 0; ; tries++)
        {
            var descriptor = open(path, flags);
            if (descriptor >= 0)
                return Checked(new SafeFileHandle(descriptor, ownsHandle: true), path, share);
            var error = Marshal.GetLastPInvokeError();
            if (error == Interrupted)
                continue;
            if (error != NoSuchFile || mode == FileMode.Open)
                throw Failure(path, error);
            if (new FileInfo(path).LinkTarget is not null)
                throw new NotAFileException(path, "a link that leads nowhere, not a file");
            if (tries < 3 && Made(path, access, share) is { } made)
                return made;
        }
    }

    // Made only where there is nothing, it is a regular file; open passes no mode, which macOS would take from the stack.
    private static SafeFileHandle? Made(string path, FileAccess access, FileShare share)
    {
        try
        {
            return File.OpenHandle(path, FileMode.CreateNew, access, share);
        }
        catch (IOException) when (Path.Exists(path))
        {
            // Something took the place meanwhile; it is opened as it is.
            return null;
        }
    }

    private static SafeFileHandle Checked(SafeFileHandle handle, string path, FileShare share)
    {
        var kind = KindOf(handle, path);
        if (kind != Regular)
        {
            handle.Dispose();
            throw new NotAFileException(path, $"{Describe(kind)}, not a file");
        }
        if (share == FileShare.None && flock(handle, ExclusiveLock | NoWaiting) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw error == WouldBlock
                ? new IOException($"The process cannot access the file '{path}' because it is being used by another process.", error)
                : Failure(path, error);
        }
        return handle;
    }

    private static int KindOf(SafeFileHandle handle, string path)
    {
        if (Mode.Offset < 0)
            return Regular;
        var status = stackalloc byte[256];
        if (Status(handle, status) != 0)
            throw Failure(path, Marshal.GetLastPInvokeError());
        var mode = Mode.Narrow ? *(ushort*)(status + Mode.Offset) : *(uint*)(status + Mode.Offset);
        return (int)mode & KindBits;
    }

    // The C library of Linux before 2.33 has no fstat of its own, only the versioned call behind it.
    private static int Status(SafeFileHandle handle, byte* status)
    {
        try
        {
            return fstat(handle, status);
        }
        catch (EntryPointNotFoundException)
        {
            return __fxstat(RuntimeInformation.ProcessArchitecture == Architecture.X64 ? 1 : 0, handle, status);
        }
    }

    private static string Describe(int kind) => kind switch
    {
        Pipe => "a pipe",
        CharacterDevice or BlockDevice => "a device",
        Folder => "a folder",
        Link => "a link",
        Socket => "a socket",
        _ => "something else",
    };

    // A pipe that nobody reads from, and a socket, cannot be opened to write without waiting; what they are is then looked up.
    private static string Probe(string path)
    {
        var descriptor = open(path, ReadOnly | NonBlocking | CloseOnExec);
        if (descriptor < 0)
            return "a socket or a device";
        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        return Describe(KindOf(handle, path));
    }

    private static Exception Failure(string path, int error) => error switch
    {
        NoSuchFile => new FileNotFoundException($"Could not find file '{path}'.", path),
        NotAFolder => new DirectoryNotFoundException($"Could not find a part of the path '{path}'."),
        Denied or NotPermitted => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
        IsAFolder => new NotAFileException(path, "a folder, not a file"),
        NoSuchDevice => new NotAFileException(path, $"{Probe(path)}, not a file"),
        _ => new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}", error),
    };

    /// <summary>Lets go of the hold that FileShare.None took.</summary>
    public static void LetGo(SafeFileHandle handle) => flock(handle, Unlock);

    private static bool IsOnDisk(SafeFileHandle handle) => GetFileType(handle) == FileOnDisk;

#pragma warning disable SA1300, IDE1006 // The system's names.
    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fstat(SafeFileHandle descriptor, byte* status);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int __fxstat(int version, SafeFileHandle descriptor, byte* status);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(SafeFileHandle descriptor, int operation);

    [LibraryImport("kernel32.dll")]
    private static partial int GetFileType(SafeFileHandle handle);
#pragma warning restore SA1300, IDE1006
}
