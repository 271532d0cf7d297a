using System.IO;

namespace Zubel.Desktop;

/// <summary>The player's folder, held by one copy of the game at a time, until its process ends in whatever way.</summary>
public sealed class DataFolder : IDisposable
{
    // What opening a held file fails with on Linux, macOS and Windows.
    private static readonly int[] AlreadyHeld = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream hold;

    public DataFolder(string path)
    {
        string? lockPath = null;
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            lockPath = Path.Combine(FullPath, "lock");
            // A folder, a pipe or a device in the lock's place cannot be held, and no copy of the game made it: it is in the way
            // like any other.
            hold = RegularFile.OpenSettingAside(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (AlreadyHeld.Contains(error.HResult))
        {
            throw new HostException(
                $"The game is already running with the data folder {path}.", new FolderInUseException(Path.GetFullPath(path), error));
        }
        catch (UnauthorizedAccessException error) when (File.Exists(lockPath))
        {
            // Left so by a start with sudo, as the saved game beside it is.
            throw new HostException(NotYours("data folder's lock", lockPath), error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new HostException($"The data folder {path} cannot be written to: {error.Message}", error);
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "ZubelKitchen");

    public string FullPath { get; }

    /// <summary>Why a start stops at a file of the folder that this account may read and not write.</summary>
    public static string NotYours(string what, string path) =>
        $"The {what} {path} is not yours to write: another account owns it, or it is read-only, so nothing played could be kept.";

    public void Dispose() => hold.Dispose();
}
