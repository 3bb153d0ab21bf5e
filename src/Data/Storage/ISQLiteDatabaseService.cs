namespace Quarn.Data;

/// <summary>Owns the one connection: the save file, with the game data attached.</summary>
public interface ISQLiteDatabaseService
{
    bool IsConnected { get; }

    SQLiteConnection? Connection { get; }

    void Init(string userFileName, string appFileName);

    void Connect();

    void Disconnect();

    /// <summary>Brings a save of an earlier version up to date. False when it failed and must be tried again.</summary>
    bool Upgrade(IReadOnlyList<int> previousVersion);
}
