/*
 * Fills the puzzle tables from a SQLite database, once per instance. Init makes up to two attempts
 * through TryLoad, which reads the stage puzzles first and the daily ones second. A failed attempt
 * empties both tables and deletes the working copy, so the next one starts from nothing. Day
 * lookups elsewhere in the class rely on these tables, so Init must succeed before they are used.
 */
using System.IO;
using Microsoft.Data.Sqlite;

namespace Zubel;

public sealed partial class TablePuzzle
{
    /// <summary>Daily days are held up to this one, and this far ahead of the player's attendance.</summary>
    private const int DailyWindow = 10;

    /// <summary>
    /// Set only after a successful load, so a call that threw can be repeated.
    /// </summary>
    private bool init;

    /// <summary>Reads the database, once a run. A working copy that cannot be read is installed again.</summary>
    /// <exception cref="FileNotFoundException">The shipped file is missing.</exception>
    /// <exception cref="InvalidDataException">The shipped file cannot be read either.</exception>
    public void Init(string file, bool deleteOld)
    {
        if (init)
            return;
        if (deleteOld)
            DataFileUtil.DeleteDataFile(file);
        // The second attempt runs only when the first returned an error, and only its own error is
        // reported.
        if (TryLoad(file) is not null && TryLoad(file) is { } error)
        {
            throw new InvalidDataException(
                $"The game's file {Resources.PathOf(file)} is damaged. Please install the game again. ({error.Message})", error);
        }
        init = true;
    }

    /// <summary>
    /// Yields the same reader for each row, so take the values out before moving on. Leaving the
    /// loop early still disposes the reader and command.
    /// </summary>
    private static IEnumerable<SqliteDataReader> Rows(SqliteConnection connection, string query)
    {
        using var command = new SqliteCommand(query, connection);
        using var reader = command.ExecuteReader();
        while (reader.Read())
            yield return reader;
    }

    private static void Append<T>(Dictionary<int, List<T>> days, int day, T puzzle)
    {
        days.TryAdd(day, []);
        days[day].Add(puzzle);
    }

    /// <returns>What was wrong with the working copy, which is then deleted; none on success.</returns>
    private Exception? TryLoad(string file)
    {
        try
        {
            using var connection = new SqliteConnection(DataFileUtil.GetConnectionString(file));
            connection.Open();
            LoadPuzzles(connection);
            LoadDailyPuzzles(connection);
            return null;
        }
        catch (Exception error) when (error is not IOException)
        {
            // The connection is already disposed here, and rows added before the failure must not
            // be doubled by a retry.
            puzzles.Clear();
            dailyPuzzles.Clear();
            DataFileUtil.DeleteDataFile(file);
            return error;
        }
    }

    private void LoadPuzzles(SqliteConnection connection)
    {
        foreach (var row in Rows(connection, "SELECT * FROM puzzles").Where(row => row.GetInt32(0) != 0))
        {
            var day = row.GetInt32(1);
            // Stops at the first day beyond the limit instead of skipping it, so rows must arrive
            // in ascending day order.
            if (day > GameSetting.Instance.OpenMaxDay)
                break;
            Append(puzzles, day, new PuzzleInfo(map: row.GetString(7), rotation: row.GetInt32(10))
            {
                StageID = row.GetInt32(0),
                Day = day,
                Order = row.GetInt32(2),
                MinMove = row.GetInt32(3),
                MoveStar1 = row.GetInt32(4),
                MoveStar2 = row.GetInt32(5),
                MoveStar3 = row.GetInt32(6),
                RewardNum = row.GetInt32(8),
                RewardType = (PuzzleRewardType)row.GetInt32(9),
            });
        }
        // An empty table counts as damage: TryLoad catches this exception, which is no
        // IOException.
        if (puzzles.Count == 0)
            throw new InvalidDataException("It holds no puzzles.");
    }

    private void LoadDailyPuzzles(SqliteConnection connection)
    {
        var attended = Math.Max(UserStorage.PlayDays, 1);
        dailyMaxDay = 0;
        foreach (var row in Rows(connection, "SELECT * FROM puzzles_daily"))
        {
            var day = row.GetInt32(1);
            // Counted before the skip below, because DailyPuzzlesOf wraps later days by the last
            // day of the whole table.
            dailyMaxDay = Math.Max(dailyMaxDay, day);
            // With 25 days attended, days 1 to 10 and 25 to 35 are kept.
            if (day > DailyWindow && (day < attended || day > attended + DailyWindow))
                continue;
            Append(dailyPuzzles, day, new DailyPuzzleInfo(map: row.GetString(4), rotation: row.GetInt32(7))
            {
                DailyIndex = row.GetInt32(2),
                MinMove = row.GetInt32(3),
                RewardNum = row.GetInt32(5),
                RewardType = (PuzzleRewardType)row.GetInt32(6),
            });
        }
    }
}
