using System.Globalization;
using System.IO;
using Microsoft.Data.Sqlite;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>One SQLite file of saved values, each an int, a float or a string.</summary>
internal sealed class PreferenceDatabase(string path) : IDisposable
{
    private const string Schema = "CREATE TABLE prefs (key TEXT PRIMARY KEY, type TEXT NOT NULL, value TEXT NOT NULL)";
    private const string Store = "REPLACE INTO prefs VALUES ($key, $type, $value)";
    private const string Remove = "DELETE FROM prefs WHERE key = $key";

    // A commit then outlives a kill without waiting for the disk to flush, which a frame could not afford.
    private const string WriteAheadLog = "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL";

    private const int MissingTable = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection connection = Connect(path, SqliteOpenMode.ReadWrite);
    private bool isLogging;

    /// <summary>Makes an empty file. It appears whole or not at all, so one without its table is always damaged.</summary>
    public static void Create(string path) => Replace(path, draft =>
    {
        using var connection = Connect(draft, SqliteOpenMode.ReadWriteCreate);
        using var create = Command(connection, Schema);
        create.ExecuteNonQuery();
    });

    /// <summary>All values of a file; none when it is damaged. A file that merely cannot be reached throws.</summary>
    public static Dictionary<string, object>? Read(string path)
    {
        try
        {
            using var connection = Connect(path, SqliteOpenMode.ReadWrite);
            using var check = Command(connection, "PRAGMA integrity_check");
            if (check.ExecuteScalar() is not "ok")
                return null;
            using var select = Command(connection, "SELECT key, type, value FROM prefs");
            using var rows = select.ExecuteReader();
            var values = new Dictionary<string, object>();
            while (rows.Read())
            {
                // SQLite lets a key of text be null; no write of ours makes one, so such a row is damage.
                if (rows.IsDBNull(0) || rows.IsDBNull(1) || rows.IsDBNull(2))
                    return null;
                values[rows.GetString(0)] = Parse(rows.GetString(1), rows.GetString(2));
            }
            return values;
        }
        catch (Exception error) when (error is FormatException or OverflowException
            or SqliteException { SqliteErrorCode: MissingTable or Corrupt or NotADatabase })
        {
            return null;
        }
    }

    /// <summary>Applies the changes in one transaction. A null value deletes its key.</summary>
    public void Write(Dictionary<string, object?> changes)
    {
        if (!isLogging)
        {
            using var pragma = Command(connection, WriteAheadLog);
            pragma.ExecuteNonQuery();
            isLogging = true;
        }
        using var transaction = connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            using var command = Command(connection, value is null ? Remove : Store);
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$type", value switch { int => "int", float => "float", _ => "string" });
            command.Parameters.AddWithValue("$value", Convert.ToString(value, CultureInfo.InvariantCulture));
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    /// <summary>Replaces another file with a copy of this one. Every row is read, so damage is not passed on.</summary>
    public void CopyTo(string other) => Replace(other, draft =>
    {
        using var copy = Command(connection, "VACUUM INTO $draft");
        copy.Parameters.AddWithValue("$draft", draft);
        copy.ExecuteNonQuery();
    });

    public void Dispose() => connection.Dispose();

    private static void Replace(string path, Action<string> write)
    {
        var draft = path + ".new";
        SetAside.FolderInTheWay(draft);
        RegularFile.SetAsideBesideDatabase(draft);
        File.Delete(draft);
        write(draft);
        SetAside.FolderInTheWay(path);
        File.Move(draft, path, overwrite: true);
    }

    private static object Parse(string type, string text) => type switch
    {
        "int" => int.Parse(text, CultureInfo.InvariantCulture),
        "float" => float.Parse(text, CultureInfo.InvariantCulture),
        "string" => text,
        _ => throw new FormatException($"\"{type}\" is no type of saved value."),
    };

    private static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        RegularFile.SetAsideBesideDatabase(path);
        var options = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        var connection = new SqliteConnection(options.ToString());
        connection.Open();
        return connection;
    }

    private static SqliteCommand Command(SqliteConnection connection, string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
