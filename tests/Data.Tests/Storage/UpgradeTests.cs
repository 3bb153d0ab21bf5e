/*
 * Checks which conversion steps a save from an older version gets, and which version is believed
 * when the settings and the save disagree. The constructor turns the fresh save into an old one
 * before each case, with tables missing or cut down. UpgradeFromStoredVersion then adds the
 * missing tables and columns, runs the steps, and records the new version in the settings and in
 * the file's user_version. It returns the version believed to be the previous one and that of the
 * first install.
 */
namespace Velgrith.Data.Tests;

public sealed class UpgradeTests : SaveTest
{
    /// <summary>
    /// Each inserted row gives some step a result to be seen by. The user_data table keeps only
    /// three columns, so the upgrade has to add the others before a step can fill them.
    /// </summary>
    public UpgradeTests() => Execute(
        "DROP TABLE user_currency",
        "DROP TABLE user_data",
        "CREATE TABLE user_data (user_id integer primary key, user_coin bigint, user_evolution_stone bigint)",
        "INSERT INTO user_data VALUES (1, 1234, 300000)",
        "INSERT INTO user_stats (used_cheat) VALUES (1)",
        "INSERT INTO user_tower (tower_id, level, extra_level, ultra_currency) VALUES (37, 10, 2, 60)",
        "INSERT INTO user_event (event_id, ultra_currency) VALUES (6, 7)",
        "INSERT INTO user_map (map_id, played, complete_count) VALUES (1, 1, 1), (2, 0, 0)",
        "INSERT INTO user_store_product_bundle (store_product_id, purchased) VALUES (207, 1), (618, 1)");

    [Theory]
    [InlineData("1.12.0", "energy tower paid event token maps pack losses levels")]
    [InlineData("1.13.4", "stones tower paid event token maps pack losses levels")]
    [InlineData("1.13.5", "tower paid event token maps pack losses levels")]
    [InlineData("1.24", "paid event token maps pack losses levels")]
    [InlineData("1.38.9", "event token maps pack losses levels")]
    [InlineData("1.60.0", "maps pack losses levels")]
    [InlineData("1.67.0", "losses levels")]
    [InlineData("1.77.9", "levels")]
    [InlineData("1.78.0", "")]
    [InlineData("2.1.0", "")]
    [InlineData("1.2.3.4", "")]
    public void AnOldSaveGetsTheStepsOfItsVersion(string version, string steps)
    {
        Settings.SetString(CommonString.AppVersion, version);

        Database.UpgradeFromStoredVersion();

        var player = UserDataDao.GetAll().Single();
        var stats = UserStatsDao.GetAll().Single();
        // There is no currency row unless the tower or the event step ran. Where both did there is
        // a single row, with the tower's 60 as its amount and 5 as its id.
        var currency = UserCurrencyDao.GetAll().SingleOrDefault();
        (string Name, bool Ran)[] outcomes =
        [
            ("energy", player.UserEnergy == 5),
            ("stones", player.UserEvolutionStone == 200000),
            ("tower", currency?.Amount == 60),
            ("paid", stats.UsedIap),
            ("event", currency?.CurrencyId == 5),
            ("token", player.UserRecycleToken == 1),
            ("maps", player.ShowChallengeMapUnlock && UserMapDao.GetAll().Single(map => map.ShowUnlockedAnimation).MapId == 2),
            ("pack", player.LockedCoinPackStoreProductId == 207),
            ("losses", stats.LoseCountAfter40Wave == 1),
            ("levels", UserTowerDao.GetAll().Single() is { Level: 12, ExtraLevel: 0 }),
        ];
        // The names come out in the order of the list above, which the expected text has to
        // follow. For "levels", the tower's 10 and 2 extra levels have become 12 and 0.
        Assert.Equal(steps, string.Join(' ', outcomes.Where(step => step.Ran).Select(step => step.Name)));
        Assert.Equal(1234, player.UserCoin);
        Assert.Equal("1.78.0", Settings.GetString(CommonString.AppVersion));
        Assert.Equal(version, Settings.GetString(CommonString.FirstInstallAppVersion));
    }

    [Fact]
    public void AFailedUpgradeChangesNoDataAndRunsAgainAtTheNextStart()
    {
        Settings.SetString(CommonString.AppVersion, "1.20.0");
        // Stops the upgrade at its first change to user_map, which comes after the tower's
        // currency would have been moved. The 60 still on the tower shows that the earlier steps
        // were undone too.
        Execute("CREATE TEMP TRIGGER fail BEFORE UPDATE ON user_map BEGIN SELECT RAISE(ABORT, 'no'); END");
        Database.UpgradeFromStoredVersion();
        Assert.Equal(("1.20.0", "60"), (Settings.GetString(CommonString.AppVersion), Select("ultra_currency FROM user_tower")));

        // A temporary trigger ends with its connection, so the second attempt can succeed.
        Reconnect();
        Database.UpgradeFromStoredVersion();
        Assert.Equal(("1.78.0", "60"), (Settings.GetString(CommonString.AppVersion), Select("amount FROM user_currency")));
    }

    [Theory]
    [InlineData("1.5.0")]
    [InlineData("1.99.0")]
    [InlineData("abc")]
    public void TheSavesOwnVersionIsBelievedOverTheSettings(string stored)
    {
        Database.UpgradeFromStoredVersion();
        // The token step would set this to 1, so 88889 surviving proves that it did not run again.
        Execute("UPDATE user_data SET user_recycle_token = 88889");
        Settings.SetString(CommonString.AppVersion, stored);
        Reconnect();

        var (previous, _) = Database.UpgradeFromStoredVersion();

        Assert.Equal([1, 78, 0], previous);
        Assert.Equal("88889", Select("user_recycle_token FROM user_data"));
        // 1.78.0 is kept in the file as 1 * 1000000 + 78 * 1000 + 0 = 1078000.
        Assert.Equal(("1.78.0", "1078000"), (Settings.GetString(CommonString.AppVersion), Select("user_version FROM pragma_user_version")));
    }

    /// <summary>
    /// The settings claim 1.5.0 in each case, and a later launch version in the save overrides
    /// that. Parts compare as numbers, so 1.50.0 is later than 1.5.0 and still old enough for the
    /// token step, which sets 1. An empty launch version leaves the settings' word to stand.
    /// </summary>
    [Theory]
    [InlineData("1.78.0", "1.78.0", "88889")]
    [InlineData("1.50.0", "1.50.0", "1")]
    [InlineData("", "1.5.0", "1")]
    public void ASaveWithoutAMarkIsNoOlderThanItsFirstLaunch(string launched, string believed, string token)
    {
        Execute(
            "ALTER TABLE user_data ADD COLUMN launch_version varchar",
            "ALTER TABLE user_data ADD COLUMN user_recycle_token bigint",
            $"UPDATE user_data SET launch_version = '{launched}', user_recycle_token = 88889");
        Settings.SetString(CommonString.AppVersion, "1.5.0");

        var (previous, _) = Database.UpgradeFromStoredVersion();

        Assert.Equal((believed, token), (string.Join('.', previous), Select("user_recycle_token FROM user_data")));
    }

    /// <summary>
    /// The values are plain text, raw bytes cast to text, the same bytes as a blob, and empty text,
    /// since SQLite stores each of them in a datetime column without complaint.
    /// </summary>
    [Theory]
    [InlineData("'not a date'")]
    [InlineData("CAST(x'CD3032362D31322D33312030373A31353A3234' AS TEXT)")]
    [InlineData("x'CD3032362D31322D33312030373A31353A3234'")]
    [InlineData("''")]
    public void AnUnreadableStoredValueIsDefaultedAndLoggedInsteadOfStoppingTheStart(string notADate)
    {
        List<LogEntry> lines = [];
        Log.Written += lines.Add;
        Execute(
            "ALTER TABLE user_data ADD COLUMN sign_out_time datetime",
            "ALTER TABLE user_data ADD COLUMN launch_time datetime",
            $"UPDATE user_data SET sign_out_time = {notADate}, launch_time = '2024-01-02 03:04:05'");
        Settings.SetString(CommonString.AppVersion, "abc");
        Settings.SetString(CommonString.FirstInstallAppVersion, "x.1");

        var (previous, firstInstall) = Database.UpgradeFromStoredVersion();

        var player = UserDataDao.GetAll().Single();
        // Only the unreadable column falls back to its default; the valid date in the same row is
        // still read.
        Assert.Equal((default, new DateTime(2024, 1, 2, 3, 4, 5)), (player.SignOutTime, player.LaunchTime));
        // Versions that cannot be read count as the current one, so no old step runs on a guess.
        Assert.Equal(("1.78.0", "1.78.0"), (string.Join('.', previous), string.Join('.', firstInstall)));
        // One warning each for the date, the stored version and the first install version.
        Assert.Equal(3, lines.Count(line => line.Level == LogLevel.Warning && line.Message.Contains("is not a")));
    }
}
