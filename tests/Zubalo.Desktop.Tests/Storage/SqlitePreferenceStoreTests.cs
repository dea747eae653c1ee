/*
 * Checks what SqlitePreferenceStore keeps on disk when the game stops without a clean exit, when
 * writes fail and when the database is damaged. Write changes values in memory and Commit stores
 * them together. Stored reads through a second store to see what is really in the file, and
 * Execute changes the database behind the store's back, mostly with triggers that make inserts
 * fail.
 */
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Zubalo.Desktop.Launch;
using Zubalo.Desktop.Storage;

namespace Zubalo.Desktop.Tests.Storage;

public sealed class SqlitePreferenceStoreTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    private string Database => _folder["preferences.db"];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void WhatWasCommittedIsThereWithoutACleanExit()
    {
        using var store = Open();
        store.Write("gone", "soon");
        // The quote and the dashes would break an SQL statement that was pieced together from the
        // key.
        store.Write("save'; --", "ÿ~1");
        store.Commit();
        store.Write("gone", null);
        store.Commit();
        store.Write("unfinished", "frame");

        // The first store is still open, so nothing that its disposal might write can help here.
        using var restarted = Open();
        Assert.Equal("ÿ~1", restarted.Read("save'; --"));
        Assert.Null(restarted.Read("gone"));
        Assert.Null(restarted.Read("unfinished"));
    }

    [Fact]
    public void AFailedFrameStoresNothingWarnsOnceAndIsStoredWhenThereIsRoomAgain()
    {
        using var store = Open();
        var warnings = 0;
        store.WriteFailed += _ => warnings++;
        store.Write("save", "old");
        store.Commit();

        // Only the insert of "version" fails. "save" belongs to the same commit, so its new value
        // must not reach the file either.
        Execute(
            "CREATE TRIGGER no_room BEFORE INSERT ON preferences WHEN NEW.key = 'version' BEGIN SELECT RAISE(ABORT, 'full'); END"
        );
        store.Write("save", "new");
        store.Write("version", "2");
        CommitForAMinute(store);
        // One warning for all the failed commits; the store itself answers with the new value
        // while the file keeps the old one.
        Assert.Equal((1, "new", "old", false), (warnings, store.Read("save"), Stored("save"), store.Flush()));

        Execute("DROP TRIGGER no_room");
        // Nothing is written anew: the store must have kept both values and must try them again by
        // itself.
        CommitForAMinute(store);
        Assert.Equal(("new", "2", true), (Stored("save"), Stored("version"), store.Flush()));
    }

    [Fact]
    public void WhatCannotBeStoredAsTheGameEndsIsLoggedAsLostAtOnceAndOnce()
    {
        var logFile = _folder["zubalo.log"];
        using var logs = FileLog.Open(logFile);
        using (var store = new SqlitePreferenceStore(Database, logs.CreateLogger("Zubalo")))
        {
            store.Write("save", "old");
            store.Commit();
            Execute("CREATE TRIGGER no_room BEFORE INSERT ON preferences BEGIN SELECT RAISE(ABORT, 'full'); END");
            store.Write("save", "new");

            Assert.False(store.Flush());
            // Before the player is told, or a signal can end the game.
            Assert.Single(LostLines(logFile));
        }

        // Disposing the store after the failed Flush must not log the loss a second time.
        Assert.EndsWith("are lost: save", Assert.Single(LostLines(logFile)).TrimEnd());
    }

    [Fact]
    public void ADatabaseThatIsNotDamagedButCannotBeReadStopsTheStartAndIsLeftAlone()
    {
        // A sound database whose table lacks the expected columns. It must stop the start, not be
        // set aside as damaged.
        Execute("CREATE TABLE preferences (name TEXT)");

        Assert.Throws<LaunchException>(Open);
        Assert.Empty(Directory.GetFiles(_folder.FullPath, "*.damaged*"));
    }

    /// <summary>
    /// From 0 the file's header is destroyed; from 4096 the header stays whole and the damage lies
    /// behind it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void ADamagedDatabaseIsSetAsideEachTimeAndNeverOverwritten(int garbledFrom)
    {
        List<byte[]> damaged = [];
        // Opening in round 2 sets aside the file garbled in round 1. Each round fills with its own
        // number, so an overwritten copy would show.
        for (byte round = 1; round <= 2; round++)
        {
            using (var store = Open())
            {
                Assert.Null(store.Read("save"));
                // Long enough for the file to reach past the garbled range, which ends at byte
                // 12,288 at the most.
                store.Write("save", new string('x', 40_000));
            }

            var bytes = File.ReadAllBytes(Database);
            bytes.AsSpan(garbledFrom, 8192).Fill(round);
            File.WriteAllBytes(Database, bytes);
            damaged.Add(bytes);
        }

        // This opens the database once more, which sets aside the second damaged file and starts
        // an empty one. It must come before the files are compared.
        Assert.Null(Stored("save"));
        Assert.Equal(damaged, Directory.GetFiles(_folder.FullPath, "*.damaged?").Order().Select(File.ReadAllBytes));
    }

    /// <summary>
    /// Commits 3600 times, as a game does in a minute at 60 frames a second.
    /// </summary>
    private static void CommitForAMinute(SqlitePreferenceStore store)
    {
        for (var frame = 0; frame < 3600; frame++)
        {
            store.Commit();
        }
    }

    private static List<string> LostLines(string logFile)
    {
        // The log may still be open for writing, so the reader has to allow other writers.
        using var reader = new StreamReader(
            new FileStream(logFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
        );
        return [.. reader.ReadToEnd().Split('\n').Where(line => line.Contains("are lost"))];
    }

    private SqlitePreferenceStore Open() => new(Database, NullLogger.Instance);

    private string? Stored(string key)
    {
        using var store = Open();
        return store.Read(key);
    }

    private void Execute(string sql)
    {
        // Without pooling the file is let go as soon as the connection is disposed.
        using var connection = new SqliteConnection($"Data Source={Database};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
