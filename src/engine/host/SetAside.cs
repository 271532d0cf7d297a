using System.IO;

namespace Zubel.Engine;

/// <summary>
/// Keeps what stood in the way of a saved file, under a name of its own beside it: <c>prefs.db.damaged-1</c>, then -2 and on.
/// Nothing is deleted, so a player can still send it in.
/// </summary>
public static class SetAside
{
    /// <summary>The first such name that is free.</summary>
    public static string FreeName(string path)
    {
        var number = 1;
        while (File.Exists($"{path}.damaged-{number}") || Directory.Exists($"{path}.damaged-{number}"))
            number++;
        return $"{path}.damaged-{number}";
    }

    /// <summary>The files that SQLite keeps beside a database while it is open, and deletes when it is closed.</summary>
    public static readonly string[] DatabaseSideFiles = ["-journal", "-wal", "-shm"];

    /// <summary>
    /// Moves out of the way of a database that is only ever read whatever stands at its side files' names. SQLite makes none
    /// for such a database, so each is no file of its, and opening one, as SQLite does to look for a journal, would wait for
    /// ever on a pipe.
    /// </summary>
    public static void AllInTheWayOfReadOnlyDatabase(string path)
    {
        foreach (var side in DatabaseSideFiles)
        {
            if (Path.Exists(path + side) || new FileInfo(path + side).LinkTarget is not null)
                Entry(path + side);
        }
    }

    /// <summary>
    /// Moves out of the way of a working copy, which the game makes itself, what can be no such copy: a folder, a link, which
    /// may lead to a pipe, or an entry that holds not a byte, as a pipe, a device and a socket report. Whether there was one.
    /// </summary>
    public static bool NoCopyInTheWay(string path)
    {
        if (FolderInTheWay(path))
            return true;
        var entry = new FileInfo(path);
        if (entry.LinkTarget is null && (!entry.Exists || entry.Length > 0))
            return false;
        Entry(path);
        return true;
    }

    /// <summary>Moves whatever stands at the path out of its way: a folder with all it holds, a link as the link it is.</summary>
    public static void Entry(string path)
    {
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            Directory.Move(path, FreeName(path));
        else
            File.Move(path, FreeName(path), overwrite: true);
    }

    /// <summary>Moves a folder that has taken a file's place out of its way. Whether there was one.</summary>
    public static bool FolderInTheWay(string path)
    {
        if (!Directory.Exists(path))
            return false;
        Directory.Move(path, FreeName(path));
        return true;
    }
}
