using System.IO;
using Microsoft.Win32.SafeHandles;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>
/// Opens the files of the data folder, and the settings, without ever waiting: a pipe that nobody writes to or reads from,
/// a device or a socket in a file's place is not waited on but refused, and so is a file far larger than any of ours when it
/// is read whole. The kind is asked of the handle opened, so what is swapped in after a look at the path is refused too.
/// </summary>
internal static partial class RegularFile
{
    /// <summary>
    /// Opens a regular file, or makes one where there is nothing. <paramref name="mode"/> is Open, OpenOrCreate or Append;
    /// FileShare.None holds the file against every other copy of the game, until the handle is closed.
    /// </summary>
    /// <exception cref="NotAFileException">Something other than a regular file stands there.</exception>
    public static FileStream Open(string path, FileMode mode, FileAccess access, FileShare share, int bufferSize = 0)
    {
        if (mode is not (FileMode.Open or FileMode.OpenOrCreate or FileMode.Append))
            throw new ArgumentOutOfRangeException(nameof(mode), mode, "Only opening, and making what is missing, is offered.");
        var handle = OperatingSystem.IsWindows() ? OpenOnWindows(path, mode, access, share) : OpenOnUnix(path, mode, access, share);
        try
        {
            var stream = share == FileShare.None && !OperatingSystem.IsWindows()
                ? new LockedFileStream(handle, access, bufferSize)
                : new FileStream(handle, access, bufferSize);
            if (mode == FileMode.Append)
                stream.Seek(0, SeekOrigin.End);
            return stream;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>Opens a regular file as <see cref="Open"/> does; whatever else stands in its place is first set aside.</summary>
    public static FileStream OpenSettingAside(string path, FileMode mode, FileAccess access, FileShare share, int bufferSize = 0)
    {
        try
        {
            return Open(path, mode, access, share, bufferSize);
        }
        catch (NotAFileException)
        {
            SetAside.Entry(path);
            return Open(path, mode, access, share, bufferSize);
        }
    }

    /// <summary>All that a regular file holds, when that is at most <paramref name="limit"/> bytes.</summary>
    /// <exception cref="NotAFileException">It is no regular file, or holds more.</exception>
    public static byte[] ReadAll(string path, int limit)
    {
        using var stream = Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        // One byte more than the file holds, or than the limit, tells a file that is too large or still being written into.
        var content = new byte[(int)Math.Min(stream.Length, limit) + 1];
        var length = stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
        if (length > limit)
            throw new NotAFileException(path, $"over {limit >> 10} KB, too large to be one");
        if (length == content.Length)
            throw new NotAFileException(path, "still being written into, not a whole file");
        return content[..length];
    }

    /// <summary>
    /// Sets aside what stands in the place of a file that another library opens, unless it is a regular file or a link to
    /// one, and <paramref name="linkAllowed"/>. Whether something was set aside.
    /// </summary>
    public static bool SetAsideUnlessFile(string path, bool linkAllowed)
    {
        var entry = new FileInfo(path);
        if (!entry.Exists && entry.LinkTarget is null && !Directory.Exists(path))
            return false;
        if (Directory.Exists(path) || (!linkAllowed && entry.LinkTarget is not null))
        {
            SetAside.Entry(path);
            return true;
        }
        try
        {
            Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete).Dispose();
            return false;
        }
        catch (NotAFileException)
        {
            SetAside.Entry(path);
            return true;
        }
        catch (FileNotFoundException)
        {
            // A link that leads nowhere: a library that opens it makes the file where it points, as it would here.
            return false;
        }
    }

    /// <summary>The companions that SQLite opens beside a database are its own regular files, never links to anything.</summary>
    public static void SetAsideBesideDatabase(string path)
    {
        foreach (var side in SetAside.DatabaseSideFiles)
            SetAsideUnlessFile(path + side, linkAllowed: false);
    }


    private static SafeFileHandle OpenOnWindows(string path, FileMode mode, FileAccess access, FileShare share)
    {
        var handle = File.OpenHandle(path, mode, access, share);
        if (IsOnDisk(handle))
            return handle;
        handle.Dispose();
        throw new NotAFileException(path, "a device, not a file");
    }
}
