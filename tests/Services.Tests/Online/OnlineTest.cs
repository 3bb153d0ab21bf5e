using Velgrith.StandIns;

namespace Velgrith.Services.Tests.Online;

/// <summary>A fresh user folder with the stand-ins plugged in, a held wall clock, and every request and log line kept.</summary>
public abstract class OnlineTest : IDisposable
{
    protected const string BackendFile = "local-backend.json";

    private readonly DirectoryInfo folders = Directory.CreateTempSubdirectory("velgrith-online-");
    private string? lastFolder;

    protected OnlineTest() => Launch("first");

    protected DateTime Now { get; set; } = new(2026, 3, 11, 12, 0, 0, DateTimeKind.Utc);

    protected ScriptedPrompts Prompts { get; } = new();

    protected LocalPlatform StandIns { get; private set; } = null!;

    protected List<BackendRequest> Requests { get; } = [];

    protected List<LogEntry> Lines { get; } = [];

    /// <summary>While set, the body of every reply.</summary>
    protected string? ScriptedReply { get; set; }

    protected KRVSQLiteDatabaseService? Database { get; private set; }

    public void Dispose()
    {
        Database?.Disconnect();
        Statics.Reset();
        folders.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static void Step(float seconds = 0.1f)
    {
        for (var left = seconds; left > 0.01f; left -= 0.1f)
            Scene.Step(0.1f);
    }

    protected static T InScene<T>() where T : Component, new() => SceneSingleton<T>.Instance;

    /// <summary>Runs frames until the call has answered, and checks that it answers only once.</summary>
    protected static T Answer<T>(Action<Action<T>> call)
    {
        var answers = new List<T>();
        call(answers.Add);
        SpinWait.SpinUntil(() =>
        {
            Step();
            return answers.Count > 0;
        }, TimeSpan.FromSeconds(20));
        Step(0.3f);
        return Assert.Single(answers);
    }

    /// <summary>Starts over in the named user folder, as a new process would. All folders reach one backend.</summary>
    protected void Launch(string folder)
    {
        Database?.Disconnect();
        Statics.Reset();
        var next = Path.Combine(folders.FullName, folder);
        if (lastFolder != null && lastFolder != next && File.Exists(Path.Combine(lastFolder, BackendFile)))
        {
            // The local backend keeps its records in the user folder, so they go along as a server's would stay.
            Directory.CreateDirectory(next);
            File.Copy(Path.Combine(lastFolder, BackendFile), Path.Combine(next, BackendFile), overwrite: true);
        }

        lastFolder = next;
        UserFolder.Open(next);
        Clock.WallClock = () => Now;
        Log.Written += Lines.Add;
        KRVApplicationDetails.SelectPreset([KRVApplicationDetails.Create(false)]);
        StandIns = LocalPlatform.PlugIn(Prompts);
        StandIns.Backend.Intercept = request =>
        {
            Requests.Add(request);
            return ScriptedReply;
        };
        Step();
    }

    protected FakePlayer OpenSave()
    {
        var unitOfWork = new UnitOfWork();
        Database = new KRVSQLiteDatabaseService();
        Database.Connected += connection => IDataAccessObjectExtensionMethods.Bind(unitOfWork, connection);
        Database.Disconnected += IDataAccessObjectExtensionMethods.Unbind;
        Database.Init(SQLiteDatabaseService.DefaultUserFileName, SQLiteDatabaseService.DefaultAppFileName);
        SC.RegisterSingleton(Database);
        return FakePlayer.Register(unitOfWork);
    }

    protected MailService OpenMailbox()
    {
        Assert.True(Answer<bool>(done => MailService.Instance.Init(Database!.Connection, "player-7", "krv", "1.78.0", done)));
        return MailService.Instance;
    }

    protected static ICloudAccount LogIn(SaveIndex kind)
    {
        ICloudAccount account = kind == SaveIndex.FB ? new KrvFacebookService() : new KRVSignInService();
        (account as KrvFacebookService)?.Init(InScene<FacebookService>(), callback: null);
        (account as KRVSignInService)?.Init(InScene<AppleSignInService>(), callback: null);
        Assert.True(Answer<bool>(account.Login));
        return account;
    }
}
