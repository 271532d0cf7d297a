using System.IO;
using Microsoft.Data.Sqlite;

namespace Zubel;

/// <summary>Keeps working copies of shipped files in the player's folder.</summary>
public static class DataFileUtil
{
    /// <summary>The path of the working copy, which is installed first when there is none.</summary>
    /// <exception cref="FileNotFoundException">The game was shipped without the file.</exception>
    public static string CheckDataFile(string file)
    {
        var copy = PathOfCopy(file);
        // SQLite would wait for ever to open a pipe, and a copy that holds nothing is none.
        if (SetAside.NoCopyInTheWay(copy))
            Log.Warning($"What stood in the place of {copy} was no copy, and has been set aside.");
        if (File.Exists(copy))
            return copy;
        var shipped = Resources.PathOf(file);
        if (!File.Exists(shipped))
            throw new FileNotFoundException($"The game's file {shipped} is missing. Please install the game again.", shipped);

        // Renamed once it is whole, so that an interrupted install leaves nothing that passes for a copy.
        var partial = copy + ".part";
        Directory.CreateDirectory(World.Current.Host.DataDirectory);
        SetAside.FolderInTheWay(partial);
        // A draft is the game's own; whatever else stands at its name, a pipe among them, is cleared rather than written into.
        File.Delete(partial);
        File.WriteAllBytes(partial, File.ReadAllBytes(shipped));
        File.Move(partial, copy, overwrite: true);
        return copy;
    }

    // Not pooled: a pooled connection would hold on to a copy that has since been replaced.
    public static string GetConnectionString(string file)
    {
        var copy = CheckDataFile(file);
        // Read only, the copy is still looked at for a journal left behind: a folder there would stop every read, and a pipe
        // hold the start.
        SetAside.AllInTheWayOfReadOnlyDatabase(copy);
        return new SqliteConnectionStringBuilder { DataSource = copy, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString();
    }

    public static void DeleteDataFile(string file)
    {
        Log.Info($"SQLiteUtil.DeleteDataFile - before delete: {file}");
        if (!File.Exists(PathOfCopy(file)))
            return;
        File.Delete(PathOfCopy(file));
        Log.Info($"SQLiteUtil.DeleteDataFile - after delete: {file}");
    }

    private static string PathOfCopy(string file) => Path.Combine(World.Current.Host.DataDirectory, file);
}
