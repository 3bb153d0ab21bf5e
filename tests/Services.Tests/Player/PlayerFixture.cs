using KRV.Models.DB;
using SQLite;
using Velgrith.StandIns;

namespace Velgrith.Services.Tests;

/// <summary>
/// A new player on real database files in a temporary folder. The game data starts empty but for map 1 and a starting
/// wallet of nothing: fill the tables that a test needs, then call <see cref="Start"/>.
/// </summary>
public abstract class PlayerFixture : IDisposable
{
    private const string SaveFile = SQLiteDatabaseService.DefaultUserFileName;
    private const string GameDataFile = SQLiteDatabaseService.DefaultAppFileName;
    private static readonly Lazy<byte[]> EmptyGameData = new(ReadEmptyGameData);

    private readonly string root = Directory.CreateTempSubdirectory("velgrith-player").FullName;
    private readonly Dictionary<string, float> config = [];

    protected PlayerFixture()
    {
        Statics.Reset();
        UserFolder.Open(Path.Combine(root, "user"));
        KRVApplicationDetails.SelectPreset([KRVApplicationDetails.Create()]);
        Clock.WallClock = () => Now;
        Log.Written += Logged.Add;
        UnsavedProgress.Began += TellUnsaved;
        LocalPlatform.PlugIn();
        SC.RegisterSingleton(new TapjoyService());
        SC.RegisterSingleton<IAdsService>(Ads);
        File.Copy(PackageFolder.PathOf(SaveFile), Path.Combine(root, SaveFile));
        File.WriteAllBytes(GameDataPath, EmptyGameData.Value);
        Table(new InitialConfigRow { InitialConfigId = 1 });
        Table(NormalMap(Common.FirstMapId));
    }

    protected UserService Service { get; private set; } = null!;

    protected UserData Player => Service.UserData;

    protected KRVSQLiteDatabaseService? Database { get; private set; }

    protected bool IsFirstLaunch { get; private set; }

    /// <summary>Off by default, since every start takes a player who is still in the tutorial back to the beginning.</summary>
    protected bool PlaysTutorial { get; set; }

    /// <summary>The device's UTC clock.</summary>
    protected DateTime Now { get; set; } = new(2030, 6, 12, 12, 0, 0, DateTimeKind.Utc);

    protected List<LogEntry> Logged { get; } = [];

    /// <summary>How often the player was told that his progress is not being saved.</summary>
    protected int ToldUnsaved { get; private set; }

    protected FakeAds Ads { get; } = new();

    private string GameDataPath => Path.Combine(root, GameDataFile);

    public void Dispose()
    {
        Log.Written -= Logged.Add;
        UnsavedProgress.Began -= TellUnsaved;
        Database?.Disconnect();
        Statics.Reset();
        Directory.Delete(root, recursive: true);
        GC.SuppressFinalize(this);
    }

    private void TellUnsaved() => ToldUnsaved++;

    protected static MapRow NormalMap(int mapId) => MapOfType(mapId, MapType.Normal);

    protected static MapRow MapOfType(int mapId, string mapType) => new()
    {
        MapId = mapId,
        MapType = mapType,
        MapGroupId = mapId,
        MapDisplayId = mapId,
        RefMapTeamId = mapId,
        Order = mapId,
        MapLevelType = MapLevelType.Normal,
        UnlockType = MapUnlockType.None,
    };

    /// <summary>Plays on the game's real data in place of the empty tables.</summary>
    protected void UseShippedGameData() => File.Copy(PackageFolder.PathOf(GameDataFile), GameDataPath, overwrite: true);

    /// <summary>Replaces a table of the game data from the next start on. Rows without a key are numbered.</summary>
    protected void Table<TRow>(params TRow[] rows) where TRow : IGameDataRow => EditGameData(connection =>
    {
        connection.DeleteAll<TRow>();
        var key = connection.GetMapping<TRow>().PK;
        for (var i = 0; i < rows.Length; i++)
        {
            if (key?.GetValue(rows[i]) is 0 && key.Name.EndsWith("id", StringComparison.Ordinal))
                key.SetValue(rows[i], i + 1);
            connection.InsertOrReplace(rows[i], typeof(TRow));
        }
    });

    /// <summary>Sets numeric settings, before or after the start.</summary>
    protected void Config(params (string Key, float Value)[] settings)
    {
        foreach (var (key, value) in settings)
        {
            config[key] = value;
            Service?.GeneralConfigDict[key] = new GeneralConfig { Key = key, Value = value };
        }
    }

    /// <summary>Starts the game as the composition root does. Like a crash, it drops whatever was not committed.</summary>
    protected UserService Start()
    {
        Database?.Connection?.Rollback();
        Database?.Disconnect();
        var unitOfWork = new UnitOfWork();
        Database = new KRVSQLiteDatabaseService { PackagePath = root };
        Database.Connected += connection => IDataAccessObjectExtensionMethods.Bind(unitOfWork, connection);
        Database.Disconnected += IDataAccessObjectExtensionMethods.Unbind;
        Database.Init(SaveFile, GameDataFile);

        Service = new UserService();
        SC.RegisterSingleton<IUnitOfWork>(unitOfWork);
        SC.RegisterSingleton(Database);
        SC.RegisterSingleton<IUserService>(Service);
        Config([.. config.Select(setting => (setting.Key, setting.Value))]);
        Assert.Equal(1f, Service.PreloadAsync().Last());
        IsFirstLaunch = Service.SetUpPlayer();
        if (IsFirstLaunch && !PlaysTutorial)
            SkipTutorial();
        return Service;
    }

    /// <summary>Commits, closes the save file and starts again from it.</summary>
    protected UserService Restart()
    {
        Service.CommitUnitOfWork();
        Service.CommitDatabase();
        return Start();
    }

    private void SkipTutorial()
    {
        foreach (var step in Service.UserTutorialDict.Values)
        {
            step.ActionType = TutorialActionType.Finished;
            UserTutorialDao.Save(step);
        }
        Service.CommitUnitOfWork();
        Service.CommitDatabase();
    }

    private void EditGameData(Action<SQLiteConnection> edit)
    {
        using var connection = DatabaseFile.Open(GameDataPath);
        connection.ExecuteScalar<string>("PRAGMA synchronous = OFF");
        connection.RunInTransaction(() => edit(connection));
    }

    private static byte[] ReadEmptyGameData()
    {
        var path = Path.GetTempFileName();
        File.Copy(PackageFolder.PathOf(GameDataFile), path, overwrite: true);
        using (var connection = DatabaseFile.Open(path))
        {
            var tables = connection.QueryScalars<string>("SELECT name FROM sqlite_master WHERE type = 'table'");
            connection.RunInTransaction(() => tables.ForEach(table => connection.Execute($"DELETE FROM \"{table}\"")));
            connection.Execute("VACUUM");
        }

        var bytes = File.ReadAllBytes(path);
        File.Delete(path);
        return bytes;
    }
}
