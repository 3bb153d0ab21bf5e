/*
 * Gives each test a temporary folder and the way from text sheets to a live database: Write puts
 * files under content, Load parses them, and BuildAndConnect stores the result under package and
 * connects to it. The game keeps state in statics, so they are reset before and after each test.
 */
using Velgrith.ContentBuilder;

namespace Velgrith.Data.Tests;

/// <summary>A scratch content folder that can be built into real database files and connected to.</summary>
public abstract class ContentFixture : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("velgrith-content").FullName;
    private SQLiteDatabaseService? database;

    protected ContentFixture()
    {
        Statics.Reset();
        UserFolder.Open(Path.Combine(root, "user"));
        KRVApplicationDetails.SelectPreset([KRVApplicationDetails.Create()]);
    }

    public void Dispose()
    {
        // Disconnecting comes before the deletion, since an open database file cannot be deleted
        // on Windows; the field is null when the test built nothing.
        database?.Disconnect();
        Statics.Reset();
        Directory.Delete(root, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void Write(string path, params string[] lines)
    {
        var file = new FileInfo(Path.Combine(root, "content", path));
        file.Directory!.Create();
        File.WriteAllLines(file.FullName, lines);
    }

    protected GameContent Load(params IFormula[] formulas) => ContentLoader.Load(Path.Combine(root, "content"), formulas);

    protected GameContent BuildAndConnect(params IFormula[] formulas)
    {
        var content = Load(formulas);
        var package = Directory.CreateDirectory(Path.Combine(root, "package")).FullName;
        DatabaseStage.Run(content, package);
        database = new SQLiteDatabaseService { PackagePath = package };
        database.Connect();
        // The data access objects read through this static connection, so it can be handed over
        // only once Connect has made it.
        IDataAccessObjectExtensionMethods.Connection = database.Connection;
        return content;
    }
}
