namespace Velgrith.Data.Tests;

public sealed class UpgradeTests : SaveTest
{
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
        Assert.Equal(steps, string.Join(' ', outcomes.Where(step => step.Ran).Select(step => step.Name)));
        Assert.Equal(1234, player.UserCoin);
        Assert.Equal("1.78.0", Settings.GetString(CommonString.AppVersion));
        Assert.Equal(version, Settings.GetString(CommonString.FirstInstallAppVersion));
    }

    [Fact]
    public void AFailedUpgradeChangesNoDataAndRunsAgainAtTheNextStart()
    {
        Settings.SetString(CommonString.AppVersion, "1.20.0");
        Execute("CREATE TEMP TRIGGER fail BEFORE UPDATE ON user_map BEGIN SELECT RAISE(ABORT, 'no'); END");
        Database.UpgradeFromStoredVersion();
        Assert.Equal(("1.20.0", "60"), (Settings.GetString(CommonString.AppVersion), Select("ultra_currency FROM user_tower")));

        Reconnect();
        Database.UpgradeFromStoredVersion();
        Assert.Equal(("1.78.0", "60"), (Settings.GetString(CommonString.AppVersion), Select("amount FROM user_currency")));
    }
}
