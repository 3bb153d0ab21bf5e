using KRV.Models.DB;
using SQLite;

namespace Velgrith.Data.Tests;

/// <summary>A new player's user folder with a connected save, over a package whose game data holds one setting.</summary>
public abstract class SaveTest : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("velgrith-").FullName;

    protected SaveTest()
    {
        Statics.Reset();
        UnsavedProgress.Began += TellUnsaved;
        UserFolder.Open(Path.Combine(folder, "player's \"folder\""));
        KRVApplicationDetails.SelectPreset([KRVApplicationDetails.Create()]);

        Database = new KRVSQLiteDatabaseService { PackagePath = folder };
        SaveSchema.CreateEmptySave(PackagedSavePath);
        using (var gameData = DatabaseFile.Open(Path.Combine(folder, SQLiteDatabaseService.DefaultAppFileName)))
        {
            gameData.CreateTable<GeneralConfigRow>();
            gameData.Insert(new GeneralConfigRow { Key = "MaximumEnergyCount", Value = 5 });
        }

        Database.Connected += connection => IDataAccessObjectExtensionMethods.Bind(Work, connection);
        Database.Disconnected += IDataAccessObjectExtensionMethods.Unbind;
        Database.Init(SQLiteDatabaseService.DefaultUserFileName, SQLiteDatabaseService.DefaultAppFileName);
    }

    protected static string SavePath => UserFolder.PathOf(SQLiteDatabaseService.DefaultUserFileName);

    protected string PackagedSavePath => Path.Combine(folder, SQLiteDatabaseService.DefaultUserFileName);
    protected KRVSQLiteDatabaseService Database { get; }
    protected UnitOfWork Work { get; } = new();
    protected SQLiteConnection Connection => Database.Connection!;

    /// <summary>How often the player was told that his progress is not being saved.</summary>
    protected int ToldUnsaved { get; private set; }

    public void Dispose()
    {
        UnsavedProgress.Began -= TellUnsaved;
        Database.Disconnect();
        Statics.Reset();
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    private void TellUnsaved() => ToldUnsaved++;

    /// <summary>The names that a record announces from now on.</summary>
    protected static List<string?> Listen(ObservableRecord record)
    {
        List<string?> names = [];
        record.PropertyChanged += (_, change) => names.Add(change.PropertyName);
        return names;
    }

    protected void Reconnect()
    {
        Database.Disconnect();
        Database.Connect();
    }

    protected void Execute(params string[] statements)
    {
        foreach (var statement in statements)
            Connection.Execute(statement);
    }

    /// <summary>The first column of every row of a query, joined by blanks.</summary>
    protected string Select(string query) => string.Join(' ', Connection.QueryScalars<string>("SELECT " + query));
}
