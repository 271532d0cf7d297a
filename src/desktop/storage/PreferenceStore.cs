using System.IO;
using Microsoft.Data.Sqlite;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>The saved values: read and written in memory, and committed to an SQLite file behind the frame's back.</summary>
public sealed class PreferenceStore : IPreferences, IDisposable
{
    public const string FileName = "prefs.db";
    public const string BackupName = "prefs.good.db";

    private readonly Dictionary<string, object> values;
    private readonly Dictionary<string, object?> changes = [];
    private readonly PreferenceWriter writer;

    public PreferenceStore(string folder)
    {
        var (path, backup) = (Path.Combine(folder, FileName), Path.Combine(folder, BackupName));
        var noRoom = $"The disk is full, so the saved game {path} cannot be opened. Make room on it and start again.";
        // Opening may still work on a full disk, but then nothing that is played could be kept.
        if (FullDisk.Holds(folder))
            throw new HostException(noRoom);
        try
        {
            // A folder, a pipe or a device in the file's place holds no values, so it is damage like any other.
            var wasNoFile = RegularFile.SetAsideUnlessFile(path, linkAllowed: true);
            RegularFile.SetAsideBesideDatabase(path);
            RegularFile.SetAsideUnlessFile(backup, linkAllowed: true);
            MustBeYours(folder, path);
            if (!wasNoFile && !File.Exists(path))
                PreferenceDatabase.Create(path);
            values = (wasNoFile ? null : PreferenceDatabase.Read(path)) ?? Recover(path, backup);
            writer = new PreferenceWriter(path, backup);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            // A permission is never the disk's fault, however full it is.
            throw new HostException(
                error is not UnauthorizedAccessException && FullDisk.Holds(folder)
                    ? noRoom
                    : $"The saved game {path} cannot be opened: {error.Message}",
                error);
        }
    }

    public PreferenceRecovery Recovery { get; private set; }

    /// <summary>Why saving fails at present, if it does. Nothing is dropped meanwhile: the write is tried again.</summary>
    public Exception? WriteFailure => writer.Failure;

    public IReadOnlyDictionary<string, object> Values => values;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (values.Remove(key))
            changes[key] = null;
    }

    public void DeleteAll()
    {
        foreach (var key in values.Keys)
            changes[key] = null;
        values.Clear();
    }

    public void Commit()
    {
        if (changes.Count > 0)
            writer.Take(changes);
    }

    /// <summary>
    /// Waits at most <paramref name="patience"/> for what was committed to be written, or to fail to be, and tells whether it
    /// was. That is nearly always at once; a disk that stalls must not stop the window for longer.
    /// </summary>
    public bool Settle(TimeSpan patience) => writer.Settle(patience);

    /// <summary>Waits for what was committed to reach the disk. Writes since the last commit are dropped.</summary>
    public void Dispose() => writer.Dispose();

    /// <summary>
    /// Refuses the start when the saved game, or the folder where its companions and copies are made, is another account's, as
    /// a start with sudo leaves it. It can still be read, so play would go on, and none of it could be kept. It is not taken
    /// over: it may be another player's in a shared folder, and the lock beside it could not be taken over safely.
    /// </summary>
    private static void MustBeYours(string folder, string path)
    {
        foreach (var file in (string[])[path, .. SetAside.DatabaseSideFiles.Select(side => path + side)])
        {
            try
            {
                if (File.Exists(file))
                    RegularFile.Open(file, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete).Dispose();
            }
            catch (UnauthorizedAccessException error)
            {
                throw new HostException(DataFolder.NotYours("saved game", file), error);
            }
            catch (FileNotFoundException)
            {
                // SQLite has just removed a companion.
            }
        }
        try
        {
            // Made where nothing is, so that nothing there is opened.
            var probe = Path.Combine(folder, Path.GetRandomFileName());
            new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (UnauthorizedAccessException error)
        {
            throw new HostException(DataFolder.NotYours("data folder", folder), error);
        }
    }

    private static void CopyAside(string path) => File.Copy(path, SetAside.FreeName(path));

    private T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is not T old || !old.Equals(value))
            changes[key] = values[key] = value;
    }

    // The damaged file is copied aside and only then replaced, so a crash in here leaves the same job for the next start.
    private Dictionary<string, object> Recover(string path, string backup)
    {
        if (File.Exists(path))
            CopyAside(path);
        foreach (var companion in SetAside.DatabaseSideFiles)
            File.Delete(path + companion);
        if (File.Exists(backup) && PreferenceDatabase.Read(backup) is { } restored)
        {
            using var good = new PreferenceDatabase(backup);
            good.CopyTo(path);
            Recovery = PreferenceRecovery.Restored;
            return restored;
        }
        if (File.Exists(backup))
            CopyAside(backup);
        PreferenceDatabase.Create(path);
        Recovery = PreferenceRecovery.StartedAfresh;
        return [];
    }
}
