/*
 * Checks how pending inserts, updates and deletes combine, and that a write that fails loses
 * nothing. The failures are real SQLite ones, brought about by a trigger that aborts, a limit on
 * the file's pages or a second connection holding a lock. A test then removes the obstacle, lets
 * the pending rows be written and reads the result. Reconnect also writes what is still pending,
 * which some tests rely on in place of a commit.
 */
using KRV.Models.DB;
using SQLite;

namespace Velgrith.Data.Tests;

public sealed class UnitOfWorkTests : SaveTest
{
    /// <summary>
    /// Each case names two marks put on one row, the set that holds the row afterwards and the
    /// error of the second mark. A new row that is deleted leaves nothing to do, as it never
    /// reached the file. A refused "new" after "deleted" also drops the pending delete, while a
    /// refused "dirty" or second "deleted" keeps it.
    /// </summary>
    [Theory]
    [InlineData("new dirty", "insert", null)]
    [InlineData("new deleted", "", null)]
    [InlineData("dirty dirty", "update", null)]
    [InlineData("dirty deleted", "delete", null)]
    [InlineData("new new", "insert", "attempt to create {0}, already exist")]
    [InlineData("dirty new", "update", "attempt to create {0}, already exist")]
    [InlineData("deleted new", "", "attempt to re-create {0}, already removed")]
    [InlineData("deleted dirty", "delete", "attempt to update {0} after deleted")]
    [InlineData("deleted deleted", "delete", "attempt to delete {0} after deleted")]
    public void MarksCombine(string marks, string pending, string? error)
    {
        var row = new UserEnemyRow();
        var actions = new Dictionary<string, Action<IDataAccessObject>>
        {
            ["new"] = Work.MarkNew,
            ["dirty"] = Work.MarkDirty,
            ["deleted"] = Work.MarkDeleted,
        };

        var thrown = Record.Exception(() => Array.ForEach(marks.Split(' '), mark => actions[mark](row)));

        // Where no error is expected both sides are null, so those cases also prove that nothing
        // was thrown.
        Assert.Equal(error?.Replace("{0}", typeof(UserEnemyRow).FullName), thrown?.Message);
        var sets = Work.Inserted.Select(_ => "insert")
            .Concat(Work.Updated.Select(_ => "update"))
            .Concat(Work.Deleted.Select(_ => "delete"));
        // The words are joined without a gap, so a row held in two sets would give "insertupdate"
        // and fail.
        Assert.Equal(pending, string.Concat(sets));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailingStatementUndoesOnlyItsOwnCommitAndKeepsEveryRowPending(bool inTransaction)
    {
        Execute("CREATE TEMP TRIGGER fail BEFORE UPDATE ON user_enemy BEGIN SELECT RAISE(ABORT, 'no'); END");
        if (inTransaction)
            Connection.BeginTransaction();
        UserEnemyDao.Create(new UserEnemy { EnemyId = 1 });
        // Enemy 1 is in the file already, while enemy 2 waits for the commit. That commit thus
        // holds an insert that would succeed and an update that the trigger stops.
        Work.MarkNew(new UserEnemyRow { EnemyId = 2 });
        UserEnemyDao.Save(new UserEnemy { EnemyId = 1, IsNew = true });

        Assert.Throws<SQLiteException>(Work.Commit);
        // A single "0" means that enemy 2's insert was undone and enemy 1 is as it was created. A
        // transaction opened by the caller has to stay open, with its earlier writes in place.
        Assert.Equal(("0", inTransaction), (Select("is_new FROM user_enemy"), Transactions.IsOpen(Connection)));

        Execute("DROP TRIGGER fail");
        Work.Commit();
        Reconnect();
        Assert.Equal("1 0", Select("is_new FROM user_enemy"));
    }

    [Fact]
    public void ATransactionThatFailsToCommitIsWrittenWholeByTheNext()
    {
        var sold = new UserCharm();
        UserCharmDao.Create(sold);
        Connection.BeginTransaction();
        var won = new UserCharm();
        UserCharmDao.Create(won);
        UserCharmDao.Remove(sold);
        // Writes the delete and the new row into the open transaction without ending it, so both
        // still depend on the commit below.
        Work.Commit();

        // Another program reading the file keeps the commit from getting its lock.
        Connection.BusyTimeout = TimeSpan.Zero;
        using (var reader = DatabaseFile.Open(SavePath))
        {
            reader.BeginTransaction();
            // Beginning a transaction takes no lock by itself. This read takes the shared lock
            // that stops the other connection from committing.
            reader.ExecuteScalar<int>("SELECT count(*) FROM user_charm");
            Assert.Throws<SQLiteException>(Connection.Commit);
        }

        // The failed commit was rolled back: the sold charm is in the file again and the won one
        // is not.
        Assert.Equal("1", Select("user_charm_id FROM user_charm"));
        won.Upgrade = 4;
        UserCharmDao.Save(won);
        UserCharmDao.Create(new UserCharm());
        Reconnect();
        // The delete of charm 1 and the insert of charm 2 were written again, the latter with its
        // later upgrade. The newest charm got key 3, so the key already given to the won charm was
        // not handed out twice.
        Assert.Equal("2:4 3:0", Select("user_charm_id || ':' || upgrade FROM user_charm"));
    }

    [Fact]
    public void AFullDiskLosesNothing()
    {
        var player = new UserData();
        Connection.BeginTransaction();
        UserDataDao.Create(player);
        UserEnemyDao.Create(new UserEnemy { EnemyId = 3 });
        // SQLite does not go below the file's present size, so a limit of 1 means that the file
        // cannot grow at all. The long text below needs new pages and fails with the error of a
        // full disk.
        Connection.ExecuteScalar<int>("PRAGMA max_page_count = 1");
        player.UserSeqJson = new string('x', 100_000);
        UserDataDao.Save(player);
        Assert.Equal(SQLite3.Result.Full, Assert.Throws<SQLiteException>(Work.Commit).Result);

        // The page limit belongs to the connection, so a new one has room again.
        Reconnect();
        Work.Commit();
        Assert.Equal("100000 3", Select("length(user_seq_json) FROM user_data UNION ALL SELECT enemy_id FROM user_enemy"));
    }

    [Fact]
    public void ARowCreatedOnAFullDiskHasAKeyOfItsOwnAtOnceAndIsWrittenUnderItWhenThereIsRoom()
    {
        Connection.BeginTransaction();
        UserBonusDao.Create(new UserBonus { BonusType = "first" });
        Connection.ExecuteScalar<int>("PRAGMA max_page_count = 1");
        var waiting = new UserBonus { BonusType = new string('x', 100_000) };
        var next = new UserBonus { BonusType = new string('y', 100_000) };

        UserBonusDao.Create(waiting);
        UserBonusDao.Create(next);
        waiting.RemainWave = 7;
        UserBonusDao.Save(waiting);

        // Both rows have keys although neither could be written, and the player is told once, not
        // once per row.
        Assert.Equal((2, 3, 1), (waiting.UserBonusId, next.UserBonusId, ToldUnsaved));
        Connection.ExecuteScalar<int>("PRAGMA max_page_count = 1000000");
        UserBonusDao.Create(new UserBonus { BonusType = "last" });
        Connection.Commit();
        Reconnect();
        // Each entry is key, remaining waves and text length. 2:7:100000 shows that the waiting
        // row was written under its promised key and with the value saved afterwards.
        Assert.Equal(
            "1:0:5 2:7:100000 3:0:100000 4:0:4",
            Select("user_bonus_id || ':' || remain_wave || ':' || length(bonus_type) FROM user_bonus"));
    }

    [Fact]
    public void ARowCreatedWhileAnotherProgramLocksTheSaveHasItsKeyAndIsWrittenOnceTheLockIsGone()
    {
        UserBonusDao.Create(new UserBonus { BonusType = "first" });
        Connection.BusyTimeout = TimeSpan.Zero;
        var waiting = new UserBonus { BonusType = "waiting" };
        using (var other = DatabaseFile.Open(SavePath))
        {
            // Takes the write lock at once without changing anything. Closing the connection at
            // the end of the block releases it.
            other.Execute("BEGIN IMMEDIATE");
            UserBonusDao.Create(waiting);
            UserBonusDao.Create(new UserBonus { BonusType = "next" });
        }

        Assert.Equal((2, 1, true), (waiting.UserBonusId, ToldUnsaved, UnsavedProgress.IsWaiting));
        Work.Commit();
        Reconnect();
        Assert.Equal("1:first 2:waiting 3:next", Select("user_bonus_id || ':' || bonus_type FROM user_bonus"));
    }

    [Fact]
    public void ARefusedCreateDoesNotBlockLaterCommits()
    {
        UserMapDao.Create(new UserMap { MapId = 1 });
        // The second row has the key of the first. If it stayed pending after the refusal, it
        // would make the later commits fail as well.
        Assert.Throws<SQLiteException>(() => UserMapDao.Create(new UserMap { MapId = 1 }));

        UserMapDao.Create(new UserMap { MapId = 2 });
        Assert.Equal("1 2", Select("map_id FROM user_map"));
    }
}
