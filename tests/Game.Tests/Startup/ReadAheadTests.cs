/*
 * Checks that tables read ahead of the game's start are the same as those it reads in place, and
 * that a failed or mismatched read-ahead is given up without harm to the game. Start begins the
 * reading, a table's own read function claims the result, and Unclaimed lists what nobody has
 * taken yet.
 */
using SQLite;

namespace Velgrith.Game.Tests;

public class ReadAheadTests
{
    private static readonly string GameData = PackageFolder.PathOf(SQLiteDatabaseService.DefaultAppFileName);

    [Fact]
    public void StartUpTakesEveryTableTheSplashReadAheadAndEachHoldsWhatTheGameReadsItself()
    {
        using var game = new HeadlessGame();
        game.RunToFirstScreen();
        Assert.Empty(GameDataReadAhead.Unclaimed());

        GameDataReadAhead.Start(GameData, UserService.StartUpTables);
        Assert.Equal(UserService.StartUpTables.Count, GameDataReadAhead.Unclaimed().Count);
        // The first pass claims the tables read ahead. As none is left after it, the second pass
        // has to read the same tables in place, which gives the two sets to compare.
        var readAhead = UserService.StartUpTables.Select(read => read().ToList()).ToList();
        Assert.Empty(GameDataReadAhead.Unclaimed());
        var inPlace = UserService.StartUpTables.Select(read => read().ToList()).ToList();

        Assert.All(readAhead.Zip(inPlace), tables =>
        {
            Assert.NotEmpty(tables.Second);
            Assert.Equal(tables.Second.Select(Columns), tables.First.Select(Columns));
        });
        Assert.DoesNotContain(game.Logged, entry => entry.Level != LogLevel.Info && entry.Message.Contains("Game data"));
    }

    /// <summary>
    /// Two tables are read after the failure, yet one warning is expected, and it must be raised on
    /// the game's own thread.
    /// </summary>
    [Fact]
    public void AFailedReadAheadIsLoggedOnceAndTheGameReadsTheTablesItself()
    {
        using var game = HeadlessGame.AtMainScreen();
        // Counted before the failing read-ahead starts, as the figure that reading in place must
        // still reach.
        var expected = TowerDao.GetAll().Count();
        var mainThread = Environment.CurrentManagedThreadId;
        var warnedOn = new List<int>();
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Warning)
                warnedOn.Add(Environment.CurrentManagedThreadId);
        };

        GameDataReadAhead.Start(Path.Combine(game.Folder, "missing.gamedata"), UserService.StartUpTables);

        Assert.Equal(expected, TowerDao.GetAll().Count());
        Assert.NotEmpty(MapDao.GetAll());
        Assert.Equal([mainThread], warnedOn);
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("Game data is read in place: reading it ahead failed."));
    }

    [Fact]
    public void WhatWasReadFromAnotherFileIsLetGoWhenTheGameAttachesItsOwn()
    {
        // Attaching the file that was read ahead keeps its 1 table; attaching the other file drops
        // it, leaving 0.
        using var game = HeadlessGame.AtMainScreen();
        (string Attached, int Kept)[] cases = [(GameData, 1), (PackageFolder.PathOf(SQLiteDatabaseService.DefaultDevAppFileName), 0)];

        Assert.All(cases, each =>
        {
            GameDataReadAhead.Start(GameData, [TowerDao.GetAll]);
            GameDataReadAhead.Attached(each.Attached);
            Assert.Equal(each.Kept, GameDataReadAhead.Unclaimed().Count);
        });
    }

    /// <summary>
    /// Turns a record into text from its column properties, inherited ones included, so that two
    /// separately loaded objects compare by their stored values and not by reference.
    /// </summary>
    private static string Columns(object record) => string.Join('|', record.GetType().GetProperties()
        .Where(property => property.IsDefined(typeof(ColumnAttribute), inherit: true))
        .Select(property => $"{property.Name}={property.GetValue(record)}"));
}
