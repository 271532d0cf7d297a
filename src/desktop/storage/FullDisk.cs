using System.IO;

namespace Zubel.Desktop;

/// <summary>Tells a disk that has no room left from the other reasons why a file cannot be written.</summary>
internal static class FullDisk
{
    // Less than this is too little to open the saved game, which adds a shared-memory file and a log beside it.
    private const long TooLittleRoom = 256 << 10;

    /// <summary>SQLite reports a full disk as a mere "disk I/O error", so the disk itself is asked how much room is left.</summary>
    public static bool Holds(string folder)
    {
        try
        {
            return new DriveInfo(folder).AvailableFreeSpace < TooLittleRoom;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
