/*
 * Reads and writes the two puzzle tables of a SQLite file as lists of Level. Columns are matched
 * by position alone, so Schema, Select and Insert must agree on their order, and a new column has
 * to go into all three at the same place. The tables differ only in the name of their third column
 * and in the three star columns, which dailies lack.
 */
using System.IO;
using Microsoft.Data.Sqlite;

namespace Zubel.Puzzles;

/// <summary>The contents of levels.db. The game reads its columns by position and its rows in stored order.</summary>
public sealed record LevelSet(IReadOnlyList<Level> Stages, IReadOnlyList<Level> Dailies)
{
    private const string Schema = """
        CREATE TABLE puzzles (
            id INTEGER PRIMARY KEY, day INTEGER, dayOrder INTEGER, minMove INTEGER,
            moveStar1 INTEGER, moveStar2 INTEGER, moveStar3 INTEGER,
            map TEXT, rewardNum INTEGER, rewardType INTEGER, rotation INTEGER);
        CREATE TABLE puzzles_daily (
            id INTEGER PRIMARY KEY, day INTEGER, dailyIndex INTEGER, minMove INTEGER,
            map TEXT, rewardNum INTEGER, rewardType INTEGER, rotation INTEGER);
        """;

    public static LevelSet Load(string path)
    {
        using var database = Open(path, SqliteOpenMode.ReadOnly);
        return new LevelSet(Select(database, "puzzles", hasStars: true), Select(database, "puzzles_daily", hasStars: false));
    }

    /// <summary>
    /// Writes the file anew: Schema creates its tables unconditionally and would fail on a file
    /// that already has them.
    /// </summary>
    public void Save(string path)
    {
        File.Delete(path);
        using var database = Open(path, SqliteOpenMode.ReadWriteCreate);
        // One transaction spares SQLite a commit to disk for each row; if an insert throws,
        // disposing it without Commit rolls everything back.
        using var transaction = database.BeginTransaction();
        Execute(database, Schema, []);
        foreach (var stage in Stages)
            Insert(database, "puzzles", stage, [stage.Stars.One, stage.Stars.Two, stage.Stars.Three]);
        foreach (var daily in Dailies)
            Insert(database, "puzzles_daily", daily, []);
        transaction.Commit();
    }

    private static SqliteConnection Open(string path, SqliteOpenMode mode)
    {
        // Without pooling, disposing the connection closes the file, so that it can be deleted or
        // replaced at once.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false };
        var database = new SqliteConnection(settings.ToString());
        database.Open();
        return database;
    }

    private static List<Level> Select(SqliteConnection database, string table, bool hasStars)
    {
        using var command = new SqliteCommand($"SELECT * FROM {table}", database);
        using var row = command.ExecuteReader();
        var levels = new List<Level>();
        while (row.Read())
        {
            var column = 0;
            // Each call takes the next column, so the order of the calls below is the order of the
            // columns.
            int Next() => row.GetInt32(column++);

            var (id, day, order, minMove) = (Next(), Next(), Next(), Next());
            var stars = hasStars ? new StarLimits(Next(), Next(), Next()) : default;
            var map = row.GetString(column++);
            // Named arguments are evaluated as written, so Count reads rewardNum before Type reads
            // rewardType, although Reward declares them the other way round.
            var reward = new Reward(Count: Next(), Type: (RewardType)Next());
            levels.Add(new Level(id, day, order, minMove, map, Rotation: Next()) { Stars = stars, Reward = reward });
        }
        return levels;
    }

    /// <summary>
    /// The stars go between minMove and map, giving 11 values for a stage and 8 for a daily, where
    /// the array is empty.
    /// </summary>
    private static void Insert(SqliteConnection database, string table, Level level, object[] stars)
    {
        object[] values =
        [
            level.Id, level.Day, level.Order, level.MinMove, .. stars,
            level.Map, level.Reward.Count, (int)level.Reward.Type, level.Rotation,
        ];
        Execute(database, $"INSERT INTO {table} VALUES ({string.Join(", ", values.Select((_, i) => $"$v{i}"))})", values);
    }

    private static void Execute(SqliteConnection database, string sql, object[] values)
    {
        // CreateCommand hands the connection's open transaction to the command, which could not
        // run without it during Save.
        using var command = database.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(values.Select((value, i) => new SqliteParameter($"$v{i}", value)));
        command.ExecuteNonQuery();
    }
}
