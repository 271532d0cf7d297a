/*
 * Runs the preference store on real SQLite files, mostly through a Rig that plays the game in a
 * data folder of its own. The usual path is to set values and let frames pass, stop the game with
 * Quit or Kill, alter the files on the disk, then Restart and see what was kept, restored or set
 * aside. The files are altered between the stop and the restart, so that the damage is met at
 * opening. The last two tests differ: one opens the store directly under restricted rights, the
 * other makes writes fail while the game runs.
 */
using System.IO;
using System.Runtime.Versioning;
using System.Threading;
using Microsoft.Data.Sqlite;
using Zubel.Desktop;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class PreferenceStoreTests
{
    [Fact]
    public void ValuesKeepTheirTypeAndOnlyWholeFramesSurviveAKill()
    {
        using var rig = Rig.Empty();
        var saved = rig.Preferences;
        // Given frames of its own, so that the DeleteAll below meets a value that was set in an
        // earlier frame.
        saved.SetInt("wiped", 1);
        rig.Frames();
        saved.DeleteAll();
        saved.SetInt("int", int.MinValue);
        saved.SetFloat("float", 0.1f);
        saved.SetFloat("nan", float.NaN);
        // The key would end a quoted literal if it were pasted into a statement, and the text has
        // leading zeros and a letter beyond ASCII to lose.
        saved.SetString("'; --", "007 냠");
        saved.SetString("deleted", "x");
        rig.Frames();
        saved.Delete("deleted");
        rig.Frames();
        // No frame follows this one, so 5 can be read from memory but goes with the kill, and the
        // restart finds int.MinValue again.
        saved.SetInt("int", 5);
        Assert.Equal(5, saved.GetInt("int"));

        rig.Kill();
        rig.Restart();

        Dictionary<string, object> expected =
            new() { ["int"] = int.MinValue, ["float"] = 0.1f, ["nan"] = float.NaN, ["'; --"] = "007 냠" };
        // The values are compared as objects, where Equals holds NaN equal to itself, unlike the
        // == operator.
        Assert.Equal(expected, rig.Preferences.Values);
        Assert.Equal("fallback", rig.Preferences.GetString("int", "fallback"));
    }

    /// <summary>
    /// The number is how much of the file's head stays: none, less than SQLite's header of 100
    /// bytes, or 5000, which ends inside a page because page sizes are powers of two from 512 up.
    /// The slice throws if the saved file is shorter than that.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(50, false)]
    [InlineData(5000, false)]
    [InlineData(5000, true)]
    public void ADamagedFileIsSetAsideAndThePlayerIsTold(int bytesLeft, bool copyDamagedToo)
    {
        using var rig = Rig.Empty(new() { Save = world => world.Host.Preferences.SetInt("coins", 7) });
        var file = Path.Combine(rig.DataDirectory, PreferenceStore.FileName);
        rig.Quit();
        var damaged = File.ReadAllBytes(file)[..bytesLeft];
        File.WriteAllBytes(file, damaged);
        // The first number is taken, so the damaged file has to become .damaged-2 and leave this
        // one as it is.
        File.WriteAllText(file + ".damaged-1", "an earlier one");
        if (copyDamagedToo)
            File.WriteAllBytes(Path.Combine(rig.DataDirectory, PreferenceStore.BackupName), damaged);

        rig.Restart();
        rig.Tap(copyDamagedToo ? SaveNotice.LostKey : SaveNotice.RestoredKey);

        Assert.Empty(rig.Texts());
        Assert.Equal("an earlier one", File.ReadAllText(file + ".damaged-1"));
        Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged-2"));
        // A second restart shows that the repair itself reached the disk: nothing is left to
        // recover, and the coins are 7 from the good copy, or the default 0 where both were
        // damaged.
        rig.Restart();
        Assert.Equal(PreferenceRecovery.None, rig.Preferences.Recovery);
        Assert.Equal(copyDamagedToo ? 0 : 7, rig.Preferences.GetInt("coins"));
    }

    [Fact]
    public void ARowThatCannotBeReadIsDamageAndTheGoodCopyTakesItsPlace()
    {
        using var rig = Rig.Empty(new() { Save = world => world.Host.Preferences.SetInt("coins", 7) });
        var file = Path.Combine(rig.DataDirectory, PreferenceStore.FileName);
        rig.Quit();
        // Without pooling the file is let go at the end of the block; a pooled connection would
        // keep it open into the restart.
        using (var damage = new SqliteConnection($"Data Source={file};Pooling=false"))
        {
            damage.Open();
            // The database stays sound to SQLite, so this damage shows only when the row's missing
            // key is read.
            new SqliteCommand("INSERT INTO prefs VALUES (NULL, 'int', '1')", damage).ExecuteNonQuery();
        }

        rig.Restart();
        rig.Tap(SaveNotice.RestoredKey);

        Assert.Equal(7, rig.Preferences.GetInt("coins"));
        Assert.True(File.Exists(file + ".damaged-1"));
    }

    /// <summary>
    /// The names ending in -wal, -shm and -journal are side files that SQLite opens by itself
    /// beside the database, so they need the same care as the files the game names.
    /// </summary>
    [Theory]
    [InlineData("levels.db", "folder")]
    [InlineData(PreferenceStore.FileName, "folder")]
    [InlineData(PreferenceStore.BackupName, "folder")]
    [InlineData(PreferenceStore.FileName + "-wal", "folder")]
    [InlineData(PreferenceStore.FileName + "-shm", "folder")]
    [InlineData(PreferenceStore.FileName + "-journal", "folder")]
    [InlineData(PreferenceStore.BackupName + ".new-journal", "folder")]
    [InlineData("levels.db-journal", "folder")]
    [InlineData("lock", "folder")]
    [InlineData(PreferenceStore.FileName, "pipe")]
    [InlineData(PreferenceStore.FileName + "-journal", "pipe")]
    [InlineData(PreferenceStore.FileName + "-wal", "pipe")]
    [InlineData(PreferenceStore.FileName + "-shm", "pipe")]
    [InlineData(PreferenceStore.FileName + "-wal", "device")]
    [InlineData(PreferenceStore.FileName + "-shm", "device")]
    [InlineData(LogFile.Name, "pipe")]
    [InlineData(LocalEventAnalytics.FileName, "pipe")]
    [InlineData(LocalSocialEvents.FileName, "pipe")]
    [InlineData("lock", "pipe")]
    [InlineData(PreferenceStore.FileName, "device")]
    [InlineData(PreferenceStore.BackupName, "device")]
    [InlineData(LogFile.Name, "device")]
    [InlineData(LocalEventAnalytics.FileName, "device")]
    [InlineData("lock", "device")]
    [InlineData("levels.db", "device")]
    [InlineData("levels.db-journal", "device")]
    [InlineData("levels.db", "link to a pipe")]
    [InlineData(LogFile.Name, "link to a pipe")]
    [InlineData("levels.db", "pipe")]
    [InlineData("levels.db-journal", "pipe")]
    public void WhatIsNoFileInThePlaceOfASavedFileIsSetAsideAndPlayGoesOn(string name, string kind)
    {
        // A first run makes the data folder and its files, one of which is then replaced.
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 3));
        game.Quit();
        var path = Path.Combine(game.DataDirectory, name);
        File.Delete(path);
        using var pipe = kind == "pipe" ? new Pipe(path) : null;
        // The folder is given content, so that the check below can tell one moved whole from one
        // emptied or made anew.
        if (kind == "folder")
            Directory.CreateDirectory(Path.Combine(path, "inside"));
        else if (kind == "device")
            File.CreateSymbolicLink(path, "/dev/zero");
        using var linked = kind == "link to a pipe" ? new Pipe(path + ".elsewhere") : null;
        if (linked is not null)
            File.CreateSymbolicLink(path, path + ".elsewhere");

        game.Restart();
        // Of these names, only the preference file holds the save itself, so only its loss brings
        // up a notice to tap away before the boot.
        if (name == PreferenceStore.FileName)
            game.Tap(SaveNotice.RestoredKey);
        game.Boot();
        // Coins earned after the repair have to outlive one more restart, which shows that the new
        // files are really written.
        UserStorage.Coin += 5;
        var coins = UserStorage.Coin;
        game.Restart();
        game.Boot();

        Assert.False(Directory.Exists(path));
        Assert.True(kind == "folder" ? Directory.Exists(Path.Combine(path + ".damaged-1", "inside")) : Path.Exists(path + ".damaged-1"));
        Assert.Empty(Directory.GetFiles(game.DataDirectory, "*.new").Concat(Directory.GetFiles(game.DataDirectory, "*.part")));
        Assert.Equal(coins, UserStorage.Coin);
        // Asked last, because reading WasWaitedOn also ends the task that frees whoever waits on
        // the pipe.
        Assert.False(pipe is { WasWaitedOn: true } || linked is { WasWaitedOn: true });
    }

    // Left so by a start with sudo, the save could be read, and a whole evening was played that could not be kept.
    [Theory]
    [UnsupportedOSPlatform("windows")]
    [InlineData(PreferenceStore.FileName)]
    [InlineData(PreferenceStore.FileName + "-wal")]
    [InlineData(PreferenceStore.FileName + "-shm")]
    [InlineData("")]
    public void ASaveThatIsAnotherAccountsIsRefusedByNameAndKeptAsItIs(string name)
    {
        using var folder = new TemporaryFolder();
        using (var store = new PreferenceStore(folder.FullPath))
        {
            store.SetInt("coins", 7);
            store.Commit();
        }
        var path = folder[name];
        // SQLite can remove its side files when a database is closed, so an empty one is made
        // where none is left.
        if (name.Length > 0 && !File.Exists(path))
            File.WriteAllBytes(path, []);
        // As root, NotYours reaches the files as another account, which needs everything but the
        // path under test open to it.
        File.SetUnixFileMode(folder.FullPath, (UnixFileMode)0b111_111_111);
        foreach (var file in Directory.GetFiles(folder.FullPath))
            File.SetUnixFileMode(file, (UnixFileMode)0b110_110_110);

        HostException refused;
        using (new NotYours(path))
            refused = Assert.Throws<HostException>(() => new PreferenceStore(folder.FullPath));

        var what = name.Length > 0 ? "saved game" : "data folder";
        Assert.StartsWith($"The {what} {Path.TrimEndingDirectorySeparator(path)} is not yours to write:", refused.Message);
        // The modes are back by now, and the same save opens with nothing to recover, so the
        // refusal left it unharmed.
        using var mended = new PreferenceStore(folder.FullPath);
        Assert.Equal((PreferenceRecovery.None, 7), (mended.Recovery, mended.GetInt("coins")));
    }

    [Fact]
    public void AFailedWriteIsReportedLeavesNoHalfAndIsMadeGoodLater()
    {
        using var rig = Rig.Empty();
        var path = Path.Combine(rig.DataDirectory, PreferenceStore.FileName);
        using var file = new SqliteConnection($"Data Source={path};Pooling=false");
        file.Open();
        // RAISE(FAIL) stops the statement but neither undoes earlier ones nor ends the
        // transaction, so taking back the row of 'value' is left to the store.
        Query("CREATE TRIGGER full BEFORE INSERT ON prefs WHEN NEW.key = 'check' BEGIN SELECT RAISE(FAIL, 'disk full'); END");

        rig.ExpectError("disk full", () =>
        {
            rig.Preferences.SetInt("value", 1);
            rig.Preferences.SetInt("check", 2);
            PlayUntil(() => rig.Shows(SaveNotice.FailingKey));
        });
        // This connection sees only what was committed: 0 rows, where a half-kept write would show
        // 1.
        Assert.Equal(0L, Query("SELECT count(*) FROM prefs"));

        // Nothing is set again from here on; the store has to bring both rows to the disk by
        // trying once more while frames go by.
        Query("DROP TRIGGER full");
        PlayUntil(() => !rig.Shows(SaveNotice.FailingKey));
        Assert.Equal(2L, Query("SELECT count(*) FROM prefs"));

        object? Query(string sql) => new SqliteCommand(sql, file).ExecuteScalar();

        // The disk is written in real time.
        void PlayUntil(Func<bool> done) => rig.WaitUntil(() =>
        {
            Thread.Sleep(10);
            return done();
        });
    }
}
