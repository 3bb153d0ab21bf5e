public sealed partial class ProjectRoot
{
    private IReadOnlyList<int> previousVersion = [];

    /// <summary>Null until start-up has got this far, and again once the game has quit.</summary>
    private IUserService? userService;

    public KRVSQLiteDatabaseService Database { get; } = new();

    /// <param name="onOpened">Runs inside the first connect, before the database service is registered.</param>
    private void RegisterDatabase(Action onOpened)
    {
        CommonCloud.FinishInterruptedRestore();
        var unitOfWork = Register<IUnitOfWork>(new UnitOfWork());
        var isReconnect = false;
        Database.Connected += connection =>
        {
            if (!isReconnect)
                previousVersion = Database.UpgradeFromStoredVersion().Previous;
            IDataAccessObjectExtensionMethods.Bind(unitOfWork, connection);
            if (isReconnect)
                return;
            isReconnect = true;
            onOpened();
        };
        Database.Disconnected += IDataAccessObjectExtensionMethods.Unbind;
        Database.Init(SQLiteDatabaseService.DefaultUserFileName, KRVSQLiteDatabaseService.CurrentAppFileName);
        Register(Database);
    }

    /// <summary>Closes the save as it was last committed.</summary>
    private void AbandonDatabase()
    {
        if (Database.Connection is { } connection)
            Transactions.RollBack(connection);
        Database.Disconnect();
    }
}
