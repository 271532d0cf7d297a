using System.IO;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Zubel.Tests;

/// <summary>
/// Makes files another account's to write on this thread, as a start with sudo leaves them, until it is disposed: they are made
/// read-only, and as root, whom no mode stops, the thread then reaches the files as the account nobody.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed partial class NotYours : IDisposable
{
    private const int Nobody = 65534;

    private readonly string[] paths;
    private readonly UnixFileMode[] modes;
    private readonly bool asNobody = Environment.IsPrivilegedProcess;

    public NotYours(params string[] paths)
    {
        this.paths = paths;
        modes = Array.ConvertAll(paths, File.GetUnixFileMode);
        foreach (var path in paths)
        {
            var mode = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
            if (Directory.Exists(path))
                mode |= UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
            File.SetUnixFileMode(path, asNobody ? mode | UnixFileMode.UserWrite : mode);
        }
        // The file system's view of this thread alone; root's powers over files go with it, and come back with root.
        if (asNobody)
            setfsuid(Nobody);
    }

    public void Dispose()
    {
        if (asNobody)
            setfsuid(0);
        for (var index = 0; index < paths.Length; index++)
            File.SetUnixFileMode(paths[index], modes[index]);
    }

    [LibraryImport("libc")]
    private static partial int setfsuid(int user);
}
