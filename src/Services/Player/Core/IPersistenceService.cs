namespace KRV.Services;

public partial interface IUserService : IPersistenceService;

/// <summary>Loading the player's state and writing it to the save file.</summary>
public interface IPersistenceService
{
    IEnumerable<float> PreloadAsync();
    bool SetUpPlayer();

    void CommitUnitOfWork();
    void CommitDatabase();
    void ResetConnection();

    /// <summary>Whether anything waits to reach the disk: in memory, in the open transaction, or after a failed save.</summary>
    bool HasUnsavedChanges { get; }

    /// <summary>Writes every waiting change and commits it: what the player earned is on the disk when this returns.</summary>
    void SaveProgress();
}
