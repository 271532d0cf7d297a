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
    /// Moves folders out of the way of a database's side files. Only SQLite makes those, and a folder in the place of one
    /// holds nothing of the database's but stops it from being read or written at every start.
    /// </summary>
    public static void FoldersInTheWayOfDatabase(string path)
    {
        foreach (var side in DatabaseSideFiles)
            FolderInTheWay(path + side);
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
