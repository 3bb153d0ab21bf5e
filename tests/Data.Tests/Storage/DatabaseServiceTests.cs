namespace Velgrith.Data.Tests;

public sealed class DatabaseServiceTests : SaveTest
{
    private const string RememberedPathKey = "user.gamedata_path";

    [Fact]
    public void AFirstLaunchCopiesTheSaveAndAttachesTheGameData()
    {
        Assert.Equal(SavePath, Settings.GetString(RememberedPathKey));
        Assert.Equal("MaximumEnergyCount", Select("key FROM AppGamedata.general_config"));
        Assert.Equal("Dev_appGamedata", SQLiteDatabaseService.GetTrimName("dev_app.gamedata"));
    }

    [Fact]
    public void AMissingSaveIsRestoredFromWhereItLastWas()
    {
        Connection.BeginTransaction();
        UserMapDao.Create(new UserMap { MapId = 4 });
        Database.Disconnect();
        File.Move(SavePath, SavePath + ".moved");
        Settings.SetString(RememberedPathKey, SavePath + ".moved");

        Database.Connect();

        Assert.Equal("4", Select("map_id FROM user_map"));
        Assert.False(Settings.HasKey(RememberedPathKey));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(20_000)]
    public void ADamagedSaveIsReportedAndLeftAlone(int keptBytes)
    {
        Database.Disconnect();
        var damaged = File.ReadAllBytes(SavePath)[..keptBytes];
        File.WriteAllBytes(SavePath, damaged);

        Assert.Contains(SavePath, Assert.Throws<DatabaseFileException>(Database.Connect).Message);

        Assert.False(Database.IsConnected);
        Assert.Equal(damaged, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void ADamagedOrMissingPackageFileNeverReplacesTheSave()
    {
        UserMapDao.Create(new UserMap { MapId = 4 });
        Database.Disconnect();

        File.WriteAllText(PackagedSavePath, "not a database");
        Assert.Throws<DatabaseFileException>(() => Database.GetFilePath(Database.UserFileName, forced: true));
        File.Delete(PackagedSavePath);
        Assert.Throws<DatabaseFileException>(() => Database.GetFilePath(Database.UserFileName, forced: true));

        Database.Connect();
        Assert.Equal("4", Select("map_id FROM user_map"));
    }
}
