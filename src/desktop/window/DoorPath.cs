using System.IO;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Text;

namespace Zubel.Desktop;

/// <summary>
/// Where the front door of a data folder lies: a short path, the same however deep the data folder is, for a local socket's
/// path may be only about a hundred bytes long.
/// </summary>
/// <remarks>
/// It lies in the user's runtime folder where the system gives one, and in the temporary folder elsewhere; the temporary
/// folder is the user's own on Windows and macOS, and on Linux it is shared by every account. So the door's folder there
/// is named after the account and taken only once it is the account's own and no one else may enter it. The socket is named
/// after the data folder's full path, so that each folder has a door of its own and the next start of the same folder
/// finds the last one's in its place.
/// </remarks>
internal static partial class DoorPath
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    // Ten bytes of the hash tell apart any folders that one player will ever have.
    private const int HashBytes = 10;

    /// <summary>
    /// The door's path, with its folder made where <paramref name="create"/> asks for it; none where that folder is missing,
    /// or is not this account's own.
    /// </summary>
    public static string? For(string dataFolder, bool create)
    {
        var folder = Folder();
        if (!create && !Directory.Exists(folder))
            return null;
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else if (!TakeAsOwn(folder, create))
            return null;
        return Path.Combine(folder, Name(dataFolder));
    }

    /// <summary>The folder that holds the doors of this account's data folders.</summary>
    public static string Folder()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Path.GetTempPath(), "zubel-kitchen");
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        var parent = Path.IsPathFullyQualified(runtime ?? "") && Directory.Exists(runtime) ? runtime! : Path.GetTempPath();
        return Path.Combine(parent, $"zubel-kitchen-{geteuid()}");
    }

    private static string Name(string dataFolder)
    {
        var fullPath = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(fullPath)).AsSpan(0, HashBytes));
    }

    /// <summary>
    /// Whether the folder is this account's own, a folder and not a link, and closed to all others, made so if need be.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    internal static bool TakeAsOwn(string folder, bool create)
    {
        if (create)
            Directory.CreateDirectory(folder, OwnerOnly);
        // The system lets only a file's owner give it to the owner it already has, so this fails on another account's folder.
        // An administrator's succeeds on any, and the folder is then the administrator's, which no one else may take back
        // from a shared temporary folder.
        if (lchown(folder, geteuid(), uint.MaxValue) != 0)
            return false;
        var info = new DirectoryInfo(folder);
        if (info.LinkTarget is not null || !info.Exists)
            return false;
        if (create)
            File.SetUnixFileMode(folder, OwnerOnly);
        return File.GetUnixFileMode(folder) == OwnerOnly;
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int lchown(string path, uint owner, uint group);

    [LibraryImport("libc")]
    private static partial uint geteuid();
}
